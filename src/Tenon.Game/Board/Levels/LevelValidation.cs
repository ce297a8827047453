namespace Tenon.Game;

/// <summary>
/// Holds a level file to what the game can build from it. The reader refuses a file that breaks any of these rules as it
/// refuses one that cannot be parsed, and the level check reports them, so no file can reach the board that would break it.
/// Positions are compared by subtraction from the width, which cannot overflow, never by adding to a position.
/// </summary>
public static partial class LevelValidation
{
    /// <summary>Fruit baskets and paint cans are drawn over two by two cells; every other element fills one.</summary>
    private const int SpanningSide = 2;

    /// <summary>The first rule that the level breaks, or null when the game can build it.</summary>
    public static LevelFault? FirstFault(MainGameLevelData level) => Faults(level).Cast<LevelFault?>().FirstOrDefault();

    /// <summary>Every rule that the level breaks. A width that cannot be laid out is all that is said of a board.</summary>
    public static IEnumerable<LevelFault> Faults(MainGameLevelData level)
    {
        if (!BoardZone.CanLayOut(level.Width))
        {
            return [new(nameof(level.Width), "is a side that the board is laid out for, 8 or 10")];
        }

        var board = new Board(level.Width);
        return UnnamedValues(level)
            .Concat(BlockFaults(level.AllBlock, board))
            .Concat(DecorFaults(level.AllDecors, board))
            .Concat(GoalFaults(level.Goals))
            .Concat(DealingFaults(level))
            .Concat(PieceFaults(level, board))
            .Concat(RollingFaults(level, board));
    }

    private static IEnumerable<LevelFault> BlockFaults(List<BlockData> blocks, Board board)
    {
        const string Field = nameof(MainGameLevelData.AllBlock);
        var taken = new bool[board.Cells];
        foreach (var block in blocks)
        {
            var (x, y, width, height) = (block.X, block.Y, block.SizeW, block.SizeH);
            var name = $"the {block.Type} at ({x}, {y})";
            if (IsSpanning(block.Type) ? (width, height) != (SpanningSide, SpanningSide) : block.IsMoreSpaceBlock)
            {
                yield return new(Field, $"{name} is {width} by {height} cells, which is not the size that it is drawn at");
            }
            else if (board.AreaFault(x, y, width, height) is { } outside)
            {
                yield return new(Field, $"{name} {outside}");
            }
            else if (!board.Take(taken, x, y, width, height))
            {
                yield return new(Field, $"{name} shares a cell with another element");
            }
            else if (block.CoverLayers < 0 || (block.CoverLayers > 1 && block.CoverType != CoverType.Ice))
            {
                yield return new(Field, $"{name} has no layers of cover below 0, and only ice has more than one");
            }
        }
    }

    private static IEnumerable<LevelFault> DecorFaults(List<DecorData> decors, Board board)
    {
        const string Field = nameof(MainGameLevelData.AllDecors);
        var taken = new bool[board.Cells];
        foreach (var decor in decors)
        {
            var name = $"the {decor.Type} at ({decor.X}, {decor.Y})";
            if (decor.Type != DecorType.None && decor.Layers < 1)
            {
                yield return new(Field, $"{name} has at least one layer");
            }
            else if (board.AreaFault(decor.X, decor.Y, decor.SizeW, decor.SizeH) is { } outside)
            {
                yield return new(Field, $"{name} {outside}");
            }
            else if (!board.Take(taken, decor.X, decor.Y, decor.SizeW, decor.SizeH))
            {
                yield return new(Field, $"{name} is laid over a cell of another decor");
            }
        }
    }

    /// <summary>The totals and counts are summed for the level's progress, so their sums must be numbers too.</summary>
    private static IEnumerable<LevelFault> GoalFaults(List<Goal> goals)
    {
        const string Field = nameof(MainGameLevelData.Goals);
        if (!goals.TrueForAll(goal => goal.currentCount >= 0 && goal.currentCount <= goal.total))
        {
            yield return new(Field, "every count lies between 0 and its total");
        }
        else if (goals.Sum(goal => (long)goal.total) > int.MaxValue || goals.Sum(goal => (long)goal.currentCount) > int.MaxValue)
        {
            yield return new(Field, $"the totals, and the counts, add up to no more than {int.MaxValue}");
        }
    }

    private static IEnumerable<LevelFault> DealingFaults(MainGameLevelData level)
    {
        if (!level.RandomTypes.TrueForAll(kind => kind != BlockType.None && ElementsHandlerManager.HasRule(kind) && !IsSpanning(kind)))
        {
            yield return new(nameof(level.RandomTypes), "lists only elements of one cell, which a mystery block can leave in its own");
        }

        if (!level.ElementInterval.TrueForAll(deals => deals >= 1))
        {
            yield return new(nameof(level.ElementInterval), "every interval is at least 1 deal");
        }

        if (level.ElementTypes.Contains(BlockType.ColorChange) && level.BlockColors is [])
        {
            yield return new(nameof(level.BlockColors), "is not empty where colour-change blocks are dealt");
        }

        if (level.ElementTypes.Contains(BlockType.RandomColor) && level.RandomColorList is [])
        {
            yield return new(nameof(level.RandomColorList), "is not empty where colours are dealt");
        }

        if (level.ElementTypes.Contains(BlockType.PigmentBlock) && level.RandomPigmentBlockColorList is [])
        {
            yield return new(nameof(level.RandomPigmentBlockColorList), "is not empty where pigment is dealt");
        }
    }

    private static IEnumerable<LevelFault> PieceFaults(MainGameLevelData level, Board board)
    {
        const int LastSlot = WidgetsManager.TraySize - 1;
        if (!board.IsCell(level.GuidePos))
        {
            yield return new(nameof(level.GuidePos), "is a cell of the board, even without a tutorial");
        }

        if (!level.Widgets.TrueForAll(piece => WidgetData.IsKnownId(piece.Id)))
        {
            yield return new(nameof(level.Widgets), "every piece is in the shape table");
        }
        else if (level.IsGuide && !level.Widgets.TrueForAll(IsTaught))
        {
            yield return new(
                nameof(level.Widgets), $"a tutorial's pieces stand in tray slots 0 to {LastSlot}, and point to cells of the board");
        }

        var (pieces, isJigsaw) = (level.FixedWidgets, level.branchType == BranchType.Puzzle);
        if (!pieces.TrueForAll(piece => WidgetData.IsKnownId(piece.Id)))
        {
            yield return new(nameof(level.FixedWidgets), "every piece is in the shape table");
        }
        else if (isJigsaw && !pieces.TrueForAll(board.HoldsAtHint))
        {
            yield return new(nameof(level.FixedWidgets), "every jigsaw piece lies on the board at its hint");
        }
        else if (isJigsaw && level.IsGuide && !pieces.TrueForAll(IsInTheGuide))
        {
            yield return new(nameof(level.FixedWidgets), "a jigsaw tutorial numbers its pieces from 0, and each points to a cell");
        }

        // A preset tray leaves out a piece of no slot, but a tutorial deals every piece that it shows.
        bool IsTaught(WidgetDataModel piece) =>
            piece.Index is >= 0 and <= LastSlot && board.IsCell(piece.PutDownIndex) && board.IsCell(piece.GuideIndex);

        // The tutorial puts the pieces down in the order of these numbers.
        bool IsInTheGuide(WidgetDataModel piece) =>
            piece.PutDownIndex >= 0 && piece.PutDownIndex < pieces.Count && board.IsCell(piece.GuideIndex);
    }

    private static IEnumerable<LevelFault> RollingFaults(MainGameLevelData level, Board board)
    {
        if (!level.RollingIndexList.TrueForAll(line => line >= 0 && line < board.Width))
        {
            yield return new(nameof(level.RollingIndexList), "lists rows or columns of the board");
        }

        if (!level.CustomRollingDataLis.TrueForAll(path => path.RollingList.TrueForAll(board.IsCell)))
        {
            yield return new(nameof(level.CustomRollingDataLis), "lists cells of the board");
        }
    }

    private static bool IsSpanning(BlockType kind) => kind is BlockType.FruitBasket or BlockType.PaintCan;
}
