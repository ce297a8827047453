namespace Tenon.Game;

/// <summary>Goal progress made by a cell's element.</summary>
public sealed class ElementGoalCollection(BlockData blockData, BlockType goalType, int goalCount)
    : CellGoalCollection(blockData, goalType, goalCount);
