/*
 * Translates the name of a way of rolling into the rolling fields of a level. Apply picks one of
 * three kinds: the whole board in one direction, the two fullest rows or columns, or closed paths
 * of cells built by Ring. The fullest lines are counted from the level's blocks, so those must be
 * in place before the call.
 */
namespace Tenon.Tools;

/// <summary>The ways of rolling that the plan can name.</summary>
internal static class Rolls
{
    private const int ListedLines = 2;

    public static void Apply(string way, MainGameLevelData level)
    {
        // On a board 8 wide, last is 7 and half is 4. The paths below use these for both axes, so
        // they take the board to be square.
        var (last, half) = (level.Width - 1, level.Width / 2);
        // Holds for any grade: a level that rolls is marked as a boss even if its recipe is not
        // hard.
        level.IsBoss = true;
        switch (way)
        {
            case "right" or "left":
                level.WithRolling(BoardMoveType.Horizontal, isOpposite: way == "left");
                break;
            case "down" or "up":
                level.WithRolling(BoardMoveType.Vertical, isOpposite: way == "up");
                break;
            case "rows":
                RollFullest(level, BoardMoveType.Horizontal, block => block.Y);
                break;
            case "columns":
                RollFullest(level, BoardMoveType.Vertical, block => block.X);
                break;
            case "ring":
                RollAlong(level, Ring(1, 1, last - 1, last - 1));
                break;
            case "twins":
                // With a width of 8 the rings span columns 0 to 2 and 5 to 7, leaving 3 and 4
                // still. Reversing the second makes it run against the first.
                RollAlong(level, Ring(0, 1, half - 2, last - 1), Ring(half + 1, 1, last, last - 1).Reverse());
                break;
            case "belt":
                RollAlong(level, Ring(0, half - 1, last, half));
                break;
            case "wheels":
                RollAlong(level, Ring(0, 0, last, last), Ring(2, 2, last - 2, last - 2).Reverse());
                break;
            case "corners":
                var far = last - 2;
                RollAlong(level, Ring(0, 0, 2, 2), Ring(0, far, 2, last), Ring(far, 0, last, 2), Ring(far, far, last, last));
                break;
            default:
                throw new FormatException($"There is no way of rolling called {way}.");
        }
    }

    private static void RollFullest(MainGameLevelData level, BoardMoveType direction, Func<BlockData, int> lineOf)
    {
        level.WithRolling(direction).RollingType = BoardRollingType.CustomRolling;
        var fullest = level.AllBlock.CountBy(lineOf).OrderByDescending(line => line.Value)
            .ThenBy(line => Math.Abs(2 * line.Key + 1 - level.Width));
        level.RollingIndexList = [.. fullest.Take(ListedLines).Select(line => line.Key).Order()];
    }

    private static void RollAlong(MainGameLevelData level, params IEnumerable<(int x, int y)>[] paths) =>
        level.WithRolling(BoardMoveType.CustomShapeRolling).CustomRollingDataLis =
        [
            .. paths.Select((path, i) =>
                new CustomRollingData { Id = i + 1, RollingList = [.. path.Select(cell => cell.x + cell.y * level.Width)] }),
        ];

    /// <summary>The edge of a rectangle, clockwise. It ends on a straight, as the last arrow repeats the one before.</summary>
    private static IEnumerable<(int x, int y)> Ring(int left, int top, int right, int bottom)
    {
        // Each side leaves its last corner to the next side, so no cell comes twice. Ring(0, 0, 2,
        // 2) gives 8 cells and, after the shift by two, starts at (2, 0) and ends at (0, 0), (1,
        // 0).
        List<(int x, int y)> cells =
        [
            .. Enumerable.Range(0, right - left).Select(step => (left + step, top)),
            .. Enumerable.Range(0, bottom - top).Select(step => (right, top + step)),
            .. Enumerable.Range(0, right - left).Select(step => (right - step, bottom)),
            .. Enumerable.Range(0, bottom - top).Select(step => (left, bottom - step)),
        ];
        return cells.Skip(2).Concat(cells.Take(2));
    }
}
