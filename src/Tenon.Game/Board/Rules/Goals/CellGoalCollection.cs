namespace Tenon.Game;

/// <summary>Goal progress made by one cell, kept until its icon has been sent to the counter.</summary>
public abstract class CellGoalCollection(BlockData blockData, BlockType goalType, int goalCount)
{
    public readonly BlockData blockData = blockData;
    public readonly BlockType goalType = goalType;
    public readonly int goalCount = goalCount;

    /// <summary>The icon is on its way.</summary>
    public bool isCollected;
}
