namespace Tenon.Tools;

/// <summary>Levels written as pictures in the letters of <see cref="Legend"/>.</summary>
public static class Boards
{
    private const int OutOfReach = 999;

    /// <summary>
    /// A level as wide as the picture's rows, 8 or 10; missing rows at the bottom are empty. It deals no elements, and until it
    /// is given a goal it has one that cannot be met.
    /// </summary>
    public static MainGameLevelData FromPicture(string picture)
    {
        var rows = Legend.Rows(picture);
        var level = new MainGameLevelData
        {
            Width = rows[0].Length,
            Goals = [new Goal { type = BlockType.Star, total = OutOfReach }],
            ElementInterval = [1],
            RandomTypes = [BlockType.Star],
            BlockColors = [BlockColor.Red, BlockColor.Blue],
            RandomColorList = [BlockColor.Red],
            RandomPigmentBlockColorList = [PaintColorType.Red],
        };
        if (level.Width is not (8 or 10) || rows.Length > level.Width || rows.Any(row => row.Length != level.Width))
        {
            throw new FormatException("A board picture has rows of 8 or 10 cells, and no more rows than that.");
        }

        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, letter) in row.Index())
            {
                if (letter is not (Legend.Empty or Legend.Curtain))
                {
                    level.AllBlock.Add(Legend.Read(letter, x, y));
                }
                else if (letter == Legend.Curtain && (y == 0 || rows[y - 1][x] != Legend.Curtain))
                {
                    level.WithCurtain(x, y, rows.Skip(y).TakeWhile(below => below[x] == Legend.Curtain).Count());
                }
            }
        }

        return level;
    }

    /// <summary>The board as it stands, one row to a line, without the empty rows at the bottom.</summary>
    public static string ToPicture(GameBoard board)
    {
        var letters = board.placeHolders.Zip(
            board.decorPlaceHolders, (cell, decor) => decor.HasDecor ? Legend.Curtain : Legend.LetterOf(cell.blockData));
        var rows = letters.Chunk(board.boardSize).Select(row => new string(row)).ToList();
        return string.Join('\n', rows.Take(rows.FindLastIndex(row => row.Any(letter => letter != Legend.Empty)) + 1));
    }

    /// <summary>Adds a goal. The first takes the place of the one that cannot be met.</summary>
    public static MainGameLevelData WithGoal(
        this MainGameLevelData level, BlockType type, int total, BlockColor color = default, PaintColorType paint = default)
    {
        level.Goals.RemoveAll(goal => goal is { type: BlockType.Star, total: OutOfReach });
        level.Goals.Add(new Goal { type = type, total = total, blockColor = color, paintColor = paint });
        return level;
    }

    /// <summary>Lays a cover on whatever is in a cell, or on the empty cell.</summary>
    public static MainGameLevelData WithCover(this MainGameLevelData level, int x, int y, CoverType cover, int layers = 1) =>
        level.WithCell(x, y, block => (block.CoverType, block.CoverLayers) = (cover, layers));

    /// <summary>Changes the record of a cell: its life, its colour or anything else that has no letter.</summary>
    public static MainGameLevelData WithCell(this MainGameLevelData level, int x, int y, Action<BlockData> change)
    {
        if (level.AllBlock.Find(block => block.X == x && block.Y == y) is not { } record)
        {
            level.AllBlock.Add(record = new BlockData(x, y, BlockType.None));
        }

        change(record);
        return level;
    }

    public static MainGameLevelData WithCurtain(this MainGameLevelData level, int x, int y, int length) =>
        level.With(_ => level.AllDecors.Add(new DecorData(x, y, DecorType.Curtain) { SizeW = 1, SizeH = length, Layers = length }));

    public static MainGameLevelData WithVariant(this MainGameLevelData level, BranchType variant, int limit = 50) =>
        level.With(_ => (level.branchType, level.branchLimitValue) = (variant, limit));

    public static MainGameLevelData WithRolling(this MainGameLevelData level, BoardMoveType moveType, bool isOpposite = false) =>
        level.With(_ => (level.IsBoss, level.MoveType, level.isOpposite) = (true, moveType, isOpposite));

    public static MainGameLevelData With(this MainGameLevelData level, Action<MainGameLevelData> change)
    {
        change(level);
        return level;
    }
}
