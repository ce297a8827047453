namespace Tenon.Tools;

// Prison breaks: who can walk where, and which blocks stand in the way out.
internal partial struct Position
{
    private const int EscapeWorth = 6;

    /// <summary>Police with more cells to walk on are loose, and will be waiting for whoever gets out.</summary>
    private const int LargestGuardRoom = 6;

    /// <summary>The blocks on the way to the exit that has the fewest of them, for the prisoner who is nearest to it.</summary>
    public readonly UInt128 WallToBreak(Survey survey)
    {
        if (Prisoners == UInt128.Zero)
        {
            return 0;
        }

        var (outwards, inwards) = (Reaches(Prisoners, survey.Exit, survey), Reaches(survey.Exit, Prisoners, survey));
        return outwards.Zip(Enumerable.Reverse(inwards), (near, far) => near & far)
            .Aggregate(UInt128.Zero, (a, b) => a | b) & Breakable(survey);
    }

    /// <summary>The fewest blocks that lie between a prisoner and the exit.</summary>
    public readonly int WallThickness(Survey survey) =>
        Prisoners == UInt128.Zero ? 0 : Reaches(Prisoners, survey.Exit, survey).Count;

    private void Escape(Survey survey)
    {
        if (Prisoners == UInt128.Zero)
        {
            return;
        }

        var beat = survey.Police.Flood(Walkable(survey));
        IsCaught |= beat.Neighbours().Meets(Prisoners) || beat.Count() > LargestGuardRoom;
        var escaped = IsCaught ? 0 : survey.Exit.Flood(Walkable(survey)).Neighbours() & Prisoners;
        Prisoners &= ~escaped;
        Blockers &= ~escaped;
        Filled &= ~escaped;
        Collected += EscapeWorth * escaped.Count();
    }

    /// <summary>Where one gets to by breaking through one block, two blocks and so on, until the target is beside.</summary>
    private readonly List<UInt128> Reaches(UInt128 from, UInt128 target, Survey survey)
    {
        List<UInt128> reaches = [];
        var reach = from.Flood(Walkable(survey));
        while (!reach.Neighbours().Meets(target) && (reach.Neighbours() & Breakable(survey) & ~reach) is var wall
            && wall != UInt128.Zero)
        {
            reaches.Add(reach = (reach | wall).Flood(Walkable(survey)));
        }

        return reaches;
    }

    private readonly UInt128 Walkable(Survey survey) => (survey.Grid.All & ~Filled) | survey.Doors;

    private readonly UInt128 Breakable(Survey survey) => Filled & ~Blockers & ~survey.Lasting;
}
