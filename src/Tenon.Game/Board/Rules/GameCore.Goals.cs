namespace Tenon.Game;

// Counting towards the level's goals. Each call answers how much was counted.
public sealed partial class GameCore
{
    public event Action<BlockType, int>? OnGoalCollected;

    /// <summary>Offers the element to each open goal of its kind until it accepts one, which is how colours find their goal.</summary>
    public int CollectGoal(ElementHandler handler, BlockData block, out ElementGoalCollection? goalCollection)
    {
        goalCollection = null;
        foreach (var goal in levelInfo.LevelGoals)
        {
            if (goal.type == block.Type && !goal.IsComplete() && handler.CollectGoal(goal) is > 0 and var count)
            {
                goalCollection = new ElementGoalCollection(block, goal.type, count);
                return Raise(goal, count);
            }
        }

        return 0;
    }

    public int CollectGoalForCover(CoverGoalCollection collection) => RaiseFirst(collection.goalType, collection.goalCount);

    public int CollectGoalForDecor(DecorGoalCollection collection) => RaiseFirst(collection.goalType, collection.goalCount);

    private int RaiseFirst(BlockType type, int count) =>
        levelInfo.LevelGoals.Find(goal => goal.type == type) is { } first && !first.IsComplete() ? Raise(first, count) : 0;

    private int Raise(Goal goal, int count)
    {
        goal.currentCount += count;
        OnGoalCollected?.Invoke(goal.type, count);
        return count;
    }
}
