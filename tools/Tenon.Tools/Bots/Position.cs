namespace Tenon.Tools;

/// <summary>
/// A board as a bot imagines it. It knows what a player can foresee: lines, ice, magnets, barrels, falling and escaping.
/// Whatever is left to chance, and the roll of a board, come as a surprise.
/// </summary>
internal partial struct Position
{
    public UInt128 Filled;

    /// <summary>Cells whose row and column cannot clear.</summary>
    public UInt128 Blockers;

    /// <summary>Cells worth hitting.</summary>
    public UInt128 Prizes;

    public UInt128 Iced;
    public UInt128 ThicklyIced;
    public UInt128 Barrels;
    public UInt128 Fallers;
    public UInt128 Prisoners;
    public UInt128 Magnets;
    public UInt128 LeftHalves;
    public UInt128 RightHalves;

    /// <summary>Prizes hit, and whatever else has been collected, since the survey.</summary>
    public int Collected;

    public int LinesCleared;
    public bool IsCaught;

    /// <summary>The left halves that have their right half beside them.</summary>
    public readonly UInt128 Pairs => LeftHalves & RightHalves >> 1;

    public void Note(BlockData element, UInt128 cell, bool isWanted)
    {
        Prizes |= isWanted ? cell : 0;
        Magnets |= element.Type == BlockType.Magnet ? cell : 0;
        LeftHalves |= element.jigsawPuzzleDir == ArrowDirector.Left ? cell : 0;
        RightHalves |= element.jigsawPuzzleDir == ArrowDirector.Right ? cell : 0;
    }

    public readonly Position After(Placement placement, Survey survey)
    {
        var next = this;
        next.Filled |= placement.Cells;
        if (placement.Element != null)
        {
            next.Note(placement.Element, placement.Carrier, placement.IsWanted);
        }

        if (next.MatchedCells(placement, survey) is var matched && matched != UInt128.Zero)
        {
            next.Hit(matched, survey);
            next.Fall(survey.Grid);
            next.Escape(survey);
        }

        return next;
    }

    private UInt128 MatchedCells(Placement placement, Survey survey)
    {
        var matched = UInt128.Zero;
        var newMagnet = placement.Carrier & Magnets;
        foreach (var line in survey.Grid.Lines)
        {
            var isFull = (Filled & line) == line && !line.Meets(Blockers) && line.Meets(placement.Cells);
            if (isFull || (line.Meets(newMagnet) && (Magnets & line).Count() > 1))
            {
                matched |= line & Filled & ~Blockers;
                LinesCleared++;
                Collected += survey.WantsPairs ? 2 * (Pairs & line & line >> 1).Count() : 0;
            }
        }

        return matched;
    }

    private void Hit(UInt128 matched, Survey survey)
    {
        var gone = matched & ~Iced & ~survey.Lasting;
        var burst = gone.Neighbours() & Barrels;
        gone |= burst;
        Collected += (matched & Prizes).Count() + 2 * burst.Count();
        Prizes &= ~matched | survey.Lasting | ThicklyIced;
        Iced &= ~matched | ThicklyIced;
        ThicklyIced &= ~matched;
        Filled &= ~gone;
        Blockers &= ~gone;
        Barrels &= ~gone;
        Magnets &= ~gone;
        LeftHalves &= ~gone;
        RightHalves &= ~gone;
    }

    private void Fall(Grid grid)
    {
        while ((Fallers << CellSets.Stride & grid.All & ~Filled) is var landed && landed != UInt128.Zero)
        {
            var collected = landed & grid.Rows[^1];
            var moved = landed >> CellSets.Stride | (landed & ~collected);
            Fallers ^= moved;
            Blockers ^= moved;
            Filled ^= moved;
            Collected += 2 * collected.Count();
        }
    }
}
