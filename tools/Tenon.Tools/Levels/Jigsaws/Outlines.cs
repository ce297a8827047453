namespace Tenon.Tools;

/// <summary>The shapes of jigsaws' gaps.</summary>
internal static class Outlines
{
    private const int Width = JigsawMaker.Width;
    private const int Top = EhPuzzleBorder.FirstPictureRow;
    private const int MostRows = Width - Top;
    private const int Tries = 20_000;

    /// <summary>An outline that fills more of the rectangle around it has no shape to speak of.</summary>
    private const float BoxyShare = 0.8f;

    public static UInt128 Of(Figure silhouette) => Centred([.. silhouette.CellsOf(Figure.Wood)]);

    /// <summary>Shapes as if turned on a lathe, some with legs or a notch and some laid on their side, of about an area.</summary>
    public static IEnumerable<UInt128> Symmetric(int area, Chance chance) =>
        from attempt in Enumerable.Range(0, Tries)
        let cells = Turned(chance)
        where Math.Abs(cells.Count - area) <= 1 && !IsBoxy(cells)
        let outline = Centred(chance.Range(0, 4) == 0 ? cells.ConvertAll(cell => (cell.y, cell.x)) : cells)
        where IsSound(outline)
        select outline;

    /// <summary>Each row reaches about as far from the axis as the row above.</summary>
    private static List<(int x, int y)> Turned(Chance chance)
    {
        var (rows, axisWidth, reach) = (chance.Range(3, MostRows + 1), chance.Range(1, 3), chance.Range(0, 4));
        var (notchRows, legRows) = (Math.Max(0, chance.Range(-3, 3)), Math.Max(0, chance.Range(-2, 3)));
        List<(int x, int y)> cells = [];
        for (var y = 0; y < rows; y++)
        {
            var isSplit = y < notchRows || y >= rows - legRows;
            reach = Math.Clamp(reach + chance.Range(-1, 2) * chance.Range(1, 3), isSplit ? 1 : 0, (MostRows - axisWidth) / 2);
            cells.AddRange(BoardExtension.Area(-reach, y, 2 * reach + axisWidth, 1)
                .Where(cell => !isSplit || cell.x < 0 || cell.x >= axisWidth));
        }

        return cells;
    }

    /// <summary>The cells moved to the middle of the picture.</summary>
    private static UInt128 Centred(List<(int x, int y)> cells)
    {
        var right = (Width - 1 - cells.Min(cell => cell.x) - cells.Max(cell => cell.x)) >> 1;
        var down = (Width - 1 + Top - cells.Min(cell => cell.y) - cells.Max(cell => cell.y)) >> 1;
        return CellSets.Of(cells.Select(cell => (cell.x + right, cell.y + down)));
    }

    private static bool IsBoxy(List<(int x, int y)> cells) =>
        cells.Count > BoxyShare * cells.DistinctBy(cell => cell.x).Count() * cells.DistinctBy(cell => cell.y).Count();

    /// <summary>In one piece, and stout enough not to give the places of its pieces away.</summary>
    private static bool IsSound(UInt128 outline)
    {
        var squares = outline & outline >> 1 & outline >> CellSets.Stride & outline >> CellSets.Stride + 1;
        return outline.First().Flood(outline) == outline && squares.Count() >= outline.Count() / 2 - 3;
    }
}
