namespace Tenon.Tools;

/// <summary>Sets of board cells as the bits of one number. A spare bit ends each row, so a shift never wraps into the next.</summary>
internal static class CellSets
{
    public const int Stride = 11;

    public static UInt128 At(int x, int y) => UInt128.One << (x + y * Stride);

    public static UInt128 Of(IEnumerable<(int x, int y)> cells) =>
        cells.Aggregate(UInt128.Zero, (set, cell) => set | At(cell.x, cell.y));

    public static UInt128 Of(int[][] shape) => Of(WidgetData.FilledCells(shape).Select(cell => (cell.Column, cell.Row)));

    public static UInt128 Area(int left, int top, int width, int height) => Of(BoardExtension.Area(left, top, width, height));

    public static int Count(this UInt128 set) => (int)UInt128.PopCount(set);

    /// <summary>The first cell in reading order, as a set.</summary>
    public static UInt128 First(this UInt128 set) => set & ~(set - 1);

    public static bool Meets(this UInt128 set, UInt128 other) => (set & other) != UInt128.Zero;

    /// <summary>The cells beside, above and below the set's. Some may lie outside the board.</summary>
    public static UInt128 Neighbours(this UInt128 set) => set << 1 | set >> 1 | set << Stride | set >> Stride;

    /// <summary>The set and all that can be walked to from it through the open cells.</summary>
    public static UInt128 Flood(this UInt128 set, UInt128 open)
    {
        for (var next = set.Neighbours() & open & ~set; next != UInt128.Zero; next = set.Neighbours() & open & ~set)
        {
            set |= next;
        }

        return set;
    }
}
