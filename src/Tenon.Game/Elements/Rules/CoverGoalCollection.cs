namespace Tenon.Game;

/// <summary>What a broken cover adds to a goal.</summary>
public sealed class CoverGoalCollection(BlockData blockData, BlockType goalType, int goalCount)
    : ElementGoalCollection(blockData, goalType, goalCount);
