namespace Tenon.Tools;

/// <summary>Takes whichever single move looks best at a glance, and now and then drops a piece just anywhere.</summary>
public sealed class CasualBot(int seed) : Bot
{
    private const float SlipChance = 0.03f;

    /// <summary>How far a glance may misjudge a move, in the points of <see cref="Taste"/>.</summary>
    private const float Misjudgement = 8;

    private static readonly Taste Taste = new(Prize: 30, Promise: 18, Clutter: 3, Raggedness: 2, Hole: 3, Room: 4);

    private readonly Chance chance = new(seed);

    private protected override Placement? Choose(Survey survey, List<Placement[]> tray)
    {
        var start = survey.Start;
        var options = tray.SelectMany(piece => piece).Where(placement => !placement.Cells.Meets(start.Filled)).ToList();
        return options.Count > 0 && chance.Value() < SlipChance
            ? options[chance.Range(0, options.Count)]
            : options.MaxBy(placement => Taste.Judge(start.After(placement, survey), survey) + chance.Range(0f, Misjudgement));
    }
}
