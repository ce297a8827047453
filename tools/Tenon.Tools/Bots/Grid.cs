namespace Tenon.Tools;

/// <summary>The lines of a board of one size.</summary>
internal sealed class Grid
{
    private static readonly Grid Eight = new(8);
    private static readonly Grid Ten = new(10);

    private Grid(int width)
    {
        Width = width;
        All = CellSets.Area(0, 0, width, width);
        Rows = [.. Enumerable.Range(0, width).Select(y => CellSets.Area(0, y, width, 1))];
        Lines = [.. Rows, .. Enumerable.Range(0, width).Select(x => CellSets.Area(x, 0, 1, width))];
    }

    public int Width { get; }

    public UInt128 All { get; }

    public UInt128[] Rows { get; }

    /// <summary>The rows, then the columns.</summary>
    public UInt128[] Lines { get; }

    public static Grid Of(int width) => width == Eight.Width ? Eight : Ten;

    /// <summary>Every cell further down than one of the set's, in its column.</summary>
    public UInt128 Below(UInt128 cells)
    {
        var below = UInt128.Zero;
        while ((cells = cells << CellSets.Stride & All) != UInt128.Zero)
        {
            below |= cells;
        }

        return below;
    }
}
