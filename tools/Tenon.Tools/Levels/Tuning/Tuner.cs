namespace Tenon.Tools;

/// <summary>Finds, by playing, the effort that puts a level on the <see cref="Curve"/> and keeps it fair to a skilled player.</summary>
internal sealed class Tuner(Recipe recipe)
{
    public const int Seed = 0;

    /// <summary>
    /// Enough that the rate found lies well inside the gap between one grade and the next, so that a hard level stays harder
    /// than its neighbours on any seed. Thirty games place an even rate only to within about nine points either way.
    /// </summary>
    private const int CasualRuns = 80;
    private const int SkilledRuns = 40;

    /// <summary>Far above the half that every level must reach, so that twenty runs on any other seed reach it too.</summary>
    private const float SkilledWinRate = 0.85f;

    private const float LeastSkilledWinRate = 0.8f;
    private const float CasualSlack = 0.2f;
    private const int NoLimit = 999;
    private const int SecondsPerMove = 3;
    private const int SecondsStep = 15;
    private const int LeastMoves = 10, MostMoves = 70, SpareMoves = 3;

    // By the level's text, since two efforts often come to the same level.
    private readonly Dictionary<(string Json, BotKind Bot), Trial> trials = [];

    /// <summary>What the bots ran into, and whatever no effort can put right.</summary>
    public List<string> Problems { get; } = [];

    private bool HasLimit => recipe.Variant is BranchType.LimitMoves or BranchType.LimitTime or BranchType.PrisonBreak;

    public Tuning Tune()
    {
        var effort = EffortOnTheCurve();
        while (effort < Tuning.MostEffort && IsFair(effort) && Skilled(effort).MedianMoves < Curve.ShortestWin(recipe))
        {
            effort++;
        }

        while (effort > 0 && !IsFair(effort))
        {
            effort--;
        }

        var (casual, skilled) = (Casual(effort).WinRate, Skilled(effort).WinRate);
        if (effort == 0
            && (skilled < LeastSkilledWinRate || casual < Curve.WinRate(recipe) - CasualSlack || IsTooLong(Skilled(effort))))
        {
            Problems.Add(
                $"{recipe.Level}: too hard at the least effort (casual {casual:P0}, skilled {skilled:P0}). Try another board.");
        }

        return new Tuning(effort, HasLimit ? LimitFor(Skilled(effort)) : null);
    }

    private int EffortOnTheCurve()
    {
        var target = Curve.WinRate(recipe);
        var (easier, harder) = (0, Tuning.MostEffort);
        while (harder - easier > 1)
        {
            var middle = (easier + harder) / 2;
            var isEasyEnough = Casual(middle).WinRate >= target && Casual(middle).MedianMoves <= Curve.LongestWin;
            (easier, harder) = isEasyEnough ? (middle, harder) : (easier, middle);
        }

        var isHarderNearer = target - Casual(harder).WinRate < Casual(easier).WinRate - target;
        return isHarderNearer && Casual(harder).MedianMoves <= Curve.LongestWin ? harder : easier;
    }

    private bool IsFair(int effort) => Skilled(effort).WinRate >= SkilledWinRate && !IsTooLong(Skilled(effort));

    private bool IsTooLong(Trial trial) => trial.MedianMoves > Curve.LongestWin || (HasLimit && MovesToAllow(trial) > MostMoves);

    /// <summary>A little more than nineteen in twenty of the wins needed.</summary>
    private static int MovesToAllow(Trial trial) =>
        Math.Max(LeastMoves, trial.WinningMoves.ElementAtOrDefault(trial.Wins * 19 / 20 - 1) + SpareMoves);

    private int LimitFor(Trial trial)
    {
        var moves = MovesToAllow(trial);
        return recipe.Variant == BranchType.LimitTime
            ? (moves * SecondsPerMove + SecondsStep - 1) / SecondsStep * SecondsStep : moves;
    }

    private Trial Casual(int effort) => Play(effort, BotKind.Casual, CasualRuns);

    private Trial Skilled(int effort) => Play(effort, BotKind.Skilled, SkilledRuns);

    private Trial Play(int effort, BotKind bot, int runs)
    {
        var json = LevelFile.ToJson(Draft.Build(recipe, new Tuning(effort, HasLimit ? NoLimit : null)));
        if (!trials.TryGetValue((json, bot), out var trial))
        {
            trials[(json, bot)] = trial = Trial.Play(recipe.Level, bot, runs, Seed, json);
            Problems.AddRange(trial.Errors.Select(error => $"At effort {effort}: {error}"));
        }

        return trial;
    }
}
