namespace Tenon.Game;

/// <summary>Square and neighbour queries. Squares are walked column by column and clipped to the board.</summary>
public static class BoardExtension
{
    public static BoardPlaceHolder? GetPlaceholder(this BoardPlaceHolder[] holders, int index) =>
        index >= 0 && index < holders.Length ? holders[index] : null;

    public static List<BlockData> GetBlocksByMatrix(this GameBoard board, (int x, int y) centre, int size) =>
        board.GetBlocksByMatrixByLeftTop((centre.x - size / 2, centre.y - size / 2), size);

    public static List<BlockData> GetBlocksByMatrixByLeftTop(this GameBoard board, (int x, int y) leftTop, int size) =>
        board.Square(leftTop, size).Where(holder => holder.CanBeHit).ToBlocks();

    /// <summary>What a square would hit: the decor of each cell that has one, the block or bare cover of the others.</summary>
    public static void GetDecorsByMatrixByLeftTop(
        this GameBoard board, (int x, int y) leftTop, int size, out List<DecorData> decors, out List<BlockData> blocks)
    {
        decors = [];
        blocks = [];
        foreach (var holder in board.Square(leftTop, size))
        {
            if (board.GetDecorPlaceholder(holder.x, holder.y)?.decorData is { } decor)
            {
                decors.Add(decor);
            }
            else if (holder.CanBeHit)
            {
                blocks.Add(holder.blockData!);
            }
        }
    }

    public static List<BlockData> ToBlocks(this IEnumerable<BoardPlaceHolder> holders) =>
        [.. holders.Select(holder => holder.blockData).OfType<BlockData>()];

    /// <summary>The cells above, below, left and right, in that order; null where the board ends.</summary>
    public static List<BoardPlaceHolder?> FindHolderNeighborsContainEmpty(this GameBoard board, int x, int y) =>
    [
        board.GetPlaceholder(x, y - 1),
        board.GetPlaceholder(x, y + 1),
        board.GetPlaceholder(x - 1, y),
        board.GetPlaceholder(x + 1, y),
    ];

    public static List<BoardPlaceHolder> FindHolderNeighbors(this GameBoard board, int x, int y) =>
        [.. board.FindHolderNeighborsContainEmpty(x, y).OfType<BoardPlaceHolder>()];

    public static IEnumerable<(int x, int y)> Area(int left, int top, int width, int height)
    {
        for (var x = left; x < left + width; x++)
        {
            for (var y = top; y < top + height; y++)
            {
                yield return (x, y);
            }
        }
    }

    private static IEnumerable<BoardPlaceHolder> Square(this GameBoard board, (int x, int y) leftTop, int size) =>
        Area(leftTop.x, leftTop.y, size, size).Select(cell => board.GetPlaceholder(cell.x, cell.y)).OfType<BoardPlaceHolder>();
}
