namespace Tenon.Game;

/// <summary>What a hit on an element added to a goal; the board flies an icon for it.</summary>
public class ElementGoalCollection(BlockData blockData, BlockType goalType, int goalCount)
{
    public readonly BlockData blockData = blockData;
    public readonly int goalCount = goalCount;
    public readonly BlockType goalType = goalType;

    /// <summary>The icon has set off.</summary>
    public bool isCollected;
}
