namespace Tenon.Game;

/// <summary>Elements that work towards a goal of another kind.</summary>
public static class GoalElementMap
{
    public static readonly IReadOnlyDictionary<BlockType, BlockType> Map = new Dictionary<BlockType, BlockType>
    {
        [BlockType.PigmentBlock] = BlockType.PaintCan,
    };

    public static bool IsContainsGoal(BlockType type) => Map.Values.Contains(type);

    /// <summary>A kind that is not listed counts as plain wood.</summary>
    public static bool IsRelated(BlockType key, BlockType goal) => Map.GetValueOrDefault(key, BlockType.Normal) == goal;
}
