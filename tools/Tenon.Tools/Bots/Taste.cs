namespace Tenon.Tools;

/// <summary>How much a bot cares for each side of a position.</summary>
/// <param name="Prize">For each thing collected.</param>
/// <param name="Promise">For a prize in a line that is all but full; less in an emptier one.</param>
/// <param name="Clutter">Against each filled cell.</param>
/// <param name="Raggedness">Against each edge between a filled and an empty cell.</param>
/// <param name="Hole">Against each empty cell that only a single block can fill.</param>
/// <param name="Room">For each of the awkward shapes that still has a place.</param>
internal sealed record Taste(float Prize, float Promise, float Clutter, float Raggedness, float Hole, float Room)
{
    private const int Stride = CellSets.Stride;
    private const int MostPrizesPerLine = 3;
    private const float Disaster = 10_000;

    public float Judge(in Position position, Survey survey)
    {
        var empty = survey.Grid.All & ~position.Filled;
        var edges = (empty ^ empty << 1).Count() + (empty ^ empty << Stride).Count();
        return Prize * Progress(position, survey)
            + Promise * Prospects(position, survey)
            - Clutter * position.Filled.Count()
            - Raggedness * edges
            - Hole * (empty & ~empty.Neighbours()).Count()
            + Room * AwkwardShapesThatFit(empty)
            - (position.IsCaught ? Disaster : 0);
    }

    private static float Progress(in Position position, Survey survey) =>
        position.Collected
        + (survey.WantsLines ? position.LinesCleared : 0)
        + (survey.WantsPairs ? position.Pairs.Count() : 0)
        - (survey.Grid.Below(position.Fallers) & position.Filled).Count()
        - position.WallThickness(survey);

    /// <summary>How near the lines through the prizes are to clearing. A prize that no line can reach counts against.</summary>
    private static float Prospects(in Position position, Survey survey)
    {
        var targets = position.Prizes | position.Barrels.Neighbours() | (survey.Grid.Below(position.Fallers) & position.Filled);
        var rowTargets = survey.WantsPairs ? targets | position.Pairs : targets;
        var (sum, reachable, width) = (0f, UInt128.Zero, survey.Grid.Width);
        for (var i = 0; i < survey.Grid.Lines.Length; i++)
        {
            var line = survey.Grid.Lines[i];
            var prizes = line & (i < width ? rowTargets : targets);
            if (prizes != UInt128.Zero && !line.Meets(position.Blockers))
            {
                var share = (float)(line & position.Filled).Count() / width;
                sum += Math.Min(prizes.Count(), MostPrizesPerLine) * share * share;
                reachable |= line;
            }
        }

        return sum - (position.Prizes & ~reachable).Count();
    }

    /// <summary>The big square, which counts double, the two long bars, and the four large corners at a half each.</summary>
    private static float AwkwardShapesThatFit(UInt128 empty)
    {
        var across = empty & empty >> 1 & empty >> 2;
        var down = empty & empty >> Stride & empty >> 2 * Stride;
        var (lowAcross, rightDown) = (across >> 2 * Stride, down >> 2);
        return 2 * Fits(across & across >> Stride, lowAcross)
            + Fits(across, across >> 2) + Fits(down, down >> 2 * Stride)
            + (Fits(across, down) + Fits(across, rightDown) + Fits(lowAcross, down) + Fits(lowAcross, rightDown)) / 2f;

        static int Fits(UInt128 part, UInt128 otherPart) => part.Meets(otherPart) ? 1 : 0;
    }
}
