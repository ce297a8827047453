namespace Tenon.Game;

/// <summary>Picks the element that a dealt piece carries: one that the level's goals still need.</summary>
public sealed class GameDealer(GameBoard board, LevelInfo levelInfo)
{
    public BlockType GetBlockTypeByStrategy()
    {
        var candidates = levelInfo.GoalNotSameElement() ? levelInfo.ElementTypes : levelInfo.LevelGoals.Select(goal => goal.type);
        var useful = candidates.Where(CheckAvailableByGoal).ToList();
        return useful.Count > 0 ? Kestrun.CollectionHelper.GetRandomItem(useful) : BlockType.Normal;
    }

    /// <summary>False when the board already holds enough of the element to finish every goal that it serves.</summary>
    public bool CheckAvailableByGoal(BlockType type)
    {
        var goalType = type switch
        {
            BlockType.Key => BlockType.LockBlock,
            BlockType.PigmentBlock => BlockType.PaintCan,
            _ => type,
        };
        var related = levelInfo.LevelGoals.FindAll(goal => goal.type == goalType);
        return related.Count == 0 || related.Exists(goal => CountOnBoard(type, goal) < goal.total - goal.currentCount);
    }

    private int CountOnBoard(BlockType type, Goal goal) =>
        board.placeHolders.Count(holder => !holder.IsEmpty && Serves(holder.blockData!, type, goal));

    private static bool Serves(BlockData block, BlockType type, Goal goal) => goal.type switch
    {
        // Halves count only in pairs, so those on the board prove nothing.
        BlockType.JigsawPuzzle => false,
        BlockType.RandomColor => block.Type == type && block.currentColor == goal.blockColor,
        BlockType.LockBlock => block.Type == type || block.Type == BlockType.Key,
        _ => block.Type == type,
    };
}
