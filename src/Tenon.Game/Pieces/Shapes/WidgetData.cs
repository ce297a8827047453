namespace Tenon.Game;

/// <summary>
/// The table of piece shapes. A shape is a matrix of rows, top row first, in which 1 is a filled cell.
/// The matrices are shared by every caller, so nobody may write into one.
/// </summary>
public static class WidgetData
{
    private const int SingleCellId = 1;
    private const int TurnsPerCircle = 4;

    /// <summary>Every base shape in each of its four clockwise turns.</summary>
    private static readonly Dictionary<int, int[][][]> allWidgetsDic = new()
    {
        [1] = Turns("1"),
        [2] = Turns("1/1"),
        [3] = Turns("1/1/1"),
        [5] = Turns("11/10"),
        [9] = Turns("1111"),
        [10] = Turns("11/11"),
        [13] = Turns("111/100"),
        [16] = Turns("10/11/01"),
        [17] = Turns("01/11/10"),
        [20] = Turns("100/111"),
        [24] = Turns("11111"),
        [26] = Turns("111/100/100"),
        [30] = Turns("111/111/111"),
        [31] = Turns("010/111/010"),
        [32] = Turns("11/11/01"),
        [36] = Turns("11/10/11"),
        [40] = Turns("011/111/011"),
        [44] = Turns("011/110/100"),
        [49] = Turns("010/010/111"),
        [53] = Turns("010/010/111/010"),
        [57] = Turns("0100/1111"),
        [61] = Turns("010/101"),
        [65] = Turns("01/10"),
        [67] = Turns("110/011/010"),
        [71] = Turns("110/010/011"),
        [73] = Turns("1100/0111"),
        [77] = Turns("101/111/101"),
    };

    /// <summary>The older ids of a base shape: they stand for that shape turned once, twice and three times.</summary>
    private static readonly Dictionary<int, int[]> oldWidgetIdMaps = new()
    {
        [2] = [4],
        [3] = [6],
        [5] = [11, 7, 8],
        [9] = [12],
        [13] = [15, 79, 14],
        [16] = [18],
        [17] = [19],
        [20] = [23, 21, 22],
        [24] = [25],
        [26] = [29, 27, 28],
        [32] = [33, 34, 35],
        [36] = [37, 38, 39],
        [40] = [41, 42, 43],
        [44] = [45, 46, 47],
        [49] = [50, 51, 52],
        [53] = [54, 55, 56],
        [57] = [58, 59, 60],
        [61] = [62, 63, 64],
        [65] = [66],
        [67] = [68, 69, 70],
        [71] = [72],
        [73] = [74, 75, 76],
        [77] = [78],
    };

    private static readonly Dictionary<int, (int BaseId, int Turns)> oldWidgetsIdRotations = oldWidgetIdMaps
        .SelectMany(shape => shape.Value.Select((oldId, i) => (oldId, BaseId: shape.Key, Turns: i + 1)))
        .ToDictionary(entry => entry.oldId, entry => (entry.BaseId, entry.Turns));

    public static IEnumerable<int> BaseIds => allWidgetsDic.Keys;

    public static bool IsKnownId(int id) => allWidgetsDic.ContainsKey(id) || oldWidgetsIdRotations.ContainsKey(id);

    /// <summary>The shape after some clockwise quarter turns. An id that no table knows is the single cell.</summary>
    public static int[][]? GetWidgetByRotation(int id, int rotateIndex)
    {
        if (id <= 0)
        {
            return null;
        }

        int baseId = GetExistWidgetId(id, ref rotateIndex);
        return allWidgetsDic.TryGetValue(baseId, out var turns)
            ? turns[Math.Max(rotateIndex % TurnsPerCircle, 0)]
            : allWidgetsDic[SingleCellId][0];
    }

    /// <summary>Resolves an older id to its base id, adding its quarter turns to <paramref name="realRotationIndex"/>.</summary>
    public static int GetExistWidgetId(int id, ref int realRotationIndex)
    {
        realRotationIndex += GetOldWidgetRotation(id);
        return oldWidgetsIdRotations.TryGetValue(id, out var old) ? old.BaseId : id;
    }

    public static int GetOldWidgetRotation(int oldId) => oldWidgetsIdRotations.GetValueOrDefault(oldId).Turns;

    /// <summary>A new matrix: <paramref name="origin"/> turned a quarter clockwise.</summary>
    public static int[][] RotateWidget(int[][] origin) =>
        [.. Enumerable.Range(0, origin[0].Length).Select(column => origin.Select(row => row[column]).Reverse().ToArray())];

    /// <summary>
    /// The kinds of a piece's cells after a quarter turn. <paramref name="poes"/> receives the place of the element
    /// in the unturned piece and is left alone when the piece is plain.
    /// </summary>
    public static BlockType[,] GetRotationBlockType(WidgetBase widget, ref (int Row, int Column) poes)
    {
        int rows = widget.boxHighCount;
        var turned = new BlockType[widget.boxWidthCount, rows];
        foreach (var (row, column) in FilledCells(widget.config))
        {
            var kind = widget.tarvelBlockConfig[row, column]!.blockData.Type;
            turned[column, rows - 1 - row] = kind;
            if (kind is not (BlockType.Normal or BlockType.None))
            {
                poes = (row, column);
            }
        }

        return turned;
    }

    /// <summary>The filled cells of a shape in reading order.</summary>
    public static IEnumerable<(int Row, int Column)> FilledCells(int[][] shape)
    {
        for (int row = 0; row < shape.Length; row++)
        {
            for (int column = 0; column < shape[row].Length; column++)
            {
                if (shape[row][column] == 1)
                {
                    yield return (row, column);
                }
            }
        }
    }

    private static int[][][] Turns(string picture)
    {
        var turns = new int[TurnsPerCircle][][];
        turns[0] = [.. picture.Split('/').Select(row => row.Select(digit => digit - '0').ToArray())];
        for (int i = 1; i < turns.Length; i++)
        {
            turns[i] = RotateWidget(turns[i - 1]);
        }

        return turns;
    }
}
