namespace Tenon.Game;

/// <summary>
/// Packs jigsaw pieces into the tray, in blocks from left to right. A block is as wide as the piece at its foot,
/// and smaller pieces fill the room above. No two pieces touch, not even at a corner.
/// </summary>
public sealed class TrayLayout
{
    /// <summary>The rows of the tray.</summary>
    public const int gridHeight = 6;

    /// <summary>Up to this many pieces the narrow ones fill a block first; with more, room is short and the wide ones do.</summary>
    private const int RoomyPieceCount = 8;

    private readonly IReadOnlyList<int[][]> shapes;
    private readonly Vector2[] tarvelWidgetsPosList;

    /// <summary>The pieces that have no place yet, by their index.</summary>
    private readonly List<int> tarvelWidgetList;

    /// <summary>The cells of the present block that are taken, or kept free as a gap.</summary>
    private bool[,] blocked = new bool[0, 0];

    /// <param name="shapes">The pieces, widest first.</param>
    public TrayLayout(IReadOnlyList<int[][]> shapes)
    {
        this.shapes = shapes;
        tarvelWidgetList = [.. Enumerable.Range(0, shapes.Count)];
        tarvelWidgetsPosList = new Vector2[shapes.Count];
        for (int lastPositionX = 0; tarvelWidgetList.Count > 0; lastPositionX = Width + 1)
        {
            var foot = shapes[tarvelWidgetList[0]];
            blocked = new bool[gridHeight, foot[0].Length];
            Width = lastPositionX + foot[0].Length;
            Put(tarvelWidgetList[0], lastPositionX, gridHeight - foot.Length, 0);
            while (GetPutDownWidget() is var (piece, row, column))
            {
                Put(piece, lastPositionX, row, column);
            }
        }
    }

    /// <summary>Each piece's centre, in cells from the tray's bottom left corner.</summary>
    public IReadOnlyList<Vector2> Centres => tarvelWidgetsPosList;

    /// <summary>The columns in use.</summary>
    public int Width { get; }

    private int BlockWidth => blocked.GetLength(1);

    /// <summary>The filled cells of a shape, row by row.</summary>
    public static IEnumerable<(int Row, int Column)> CellsOf(int[][] shape) =>
        shape.SelectMany((cells, row) => Enumerable.Range(0, cells.Length).Where(c => cells[c] == 1).Select(c => (row, c)));

    private (int Piece, int Row, int Column)? GetPutDownWidget()
    {
        var candidates = tarvelWidgetList.Where(piece => shapes[piece][0].Length <= BlockWidth);
        if (shapes.Count > RoomyPieceCount)
        {
            candidates = candidates.OrderBy(piece => shapes[piece][0].Length);
        }

        foreach (int piece in candidates.Reverse())
        {
            var shape = shapes[piece];
            for (int row = 0; row + shape.Length <= gridHeight; row++)
            {
                for (int column = 0; column + shape[0].Length <= BlockWidth; column++)
                {
                    if (!CellsOf(shape).Any(cell => blocked[row + cell.Row, column + cell.Column]))
                    {
                        return (piece, row, column);
                    }
                }
            }
        }

        return null;
    }

    private void Put(int piece, int blockLeft, int top, int left)
    {
        var shape = shapes[piece];
        tarvelWidgetList.Remove(piece);
        tarvelWidgetsPosList[piece] = new Vector2(blockLeft + left + shape[0].Length / 2f, gridHeight - top - shape.Length / 2f);
        foreach (var cell in CellsOf(shape))
        {
            BlockAround(top + cell.Row, left + cell.Column);
        }
    }

    private void BlockAround(int row, int column)
    {
        for (int r = Math.Max(row - 1, 0); r <= Math.Min(row + 1, gridHeight - 1); r++)
        {
            for (int c = Math.Max(column - 1, 0); c <= Math.Min(column + 1, BlockWidth - 1); c++)
            {
                blocked[r, c] = true;
            }
        }
    }
}
