/*
 * Turns a level's width and rolling lists into arrays of cell indexes, x + y * width, which
 * GameBoard.Roll hands one at a time to Advance. The sequences are lazy, so the level's lists are
 * read while the rolling runs.
 */
namespace Tenon.Game;

/// <summary>
/// Every way of rolling, as cycles of cell indexes: each cell's content moves to the next cell and the last one's to the first.
/// Lines and cells outside the board are skipped.
/// </summary>
public static class RollCycles
{
    public static IEnumerable<int[]> Right(LevelInfo level, bool listedOnly) =>
        Lines(level, listedOnly).Select(y => Run(level, first: y * level.LevelWidth, step: 1));

    /// <summary>
    /// At width 8, row 1 runs from 15 down to 8, so the content of 8 wraps round to 15.
    /// </summary>
    public static IEnumerable<int[]> Left(LevelInfo level, bool listedOnly) =>
        Lines(level, listedOnly).Select(y => Run(level, first: (y + 1) * level.LevelWidth - 1, step: -1));

    public static IEnumerable<int[]> Down(LevelInfo level, bool listedOnly) =>
        Lines(level, listedOnly).Select(x => Run(level, first: x, step: level.LevelWidth));

    public static IEnumerable<int[]> Up(LevelInfo level, bool listedOnly, List<int> heldColumns) =>
        Lines(level, listedOnly)
            .Where(x => !heldColumns.Contains(x))
            .Select(x => Run(level, first: x + (level.LevelWidth - 1) * level.LevelWidth, step: -level.LevelWidth));

    public static IEnumerable<int[]> Custom(LevelInfo level) =>
        level.CustomRollingDataLis.Select(path => OnBoard(level, path.RollingList));

    /// <summary>
    /// A dropped cell closes the gap: at width 8, 3, 99, 4 becomes 3, 4.
    /// </summary>
    public static int[] OnBoard(LevelInfo level, IEnumerable<int> cells) =>
        [.. cells.Where(index => index >= 0 && index < level.LevelWidth * level.LevelWidth)];

    public static void Advance<T>(T[] cells, int[] cycle)
    {
        // Swapping from the end turns A, B, C into A, C, B and then C, A, B; going forwards would
        // roll the other way.
        for (var i = cycle.Length - 1; i > 0; i--)
        {
            (cells[cycle[i]], cells[cycle[i - 1]]) = (cells[cycle[i - 1]], cells[cycle[i]]);
        }
    }

    /// <summary>
    /// A line listed twice yields two cycles, so it rolls two steps.
    /// </summary>
    private static IEnumerable<int> Lines(LevelInfo level, bool listedOnly) => listedOnly
        ? level.RollingIndexList.Where(line => line >= 0 && line < level.LevelWidth)
        : Enumerable.Range(0, level.LevelWidth);

    private static int[] Run(LevelInfo level, int first, int step) =>
        [.. Enumerable.Range(0, level.LevelWidth).Select(i => first + i * step)];
}
