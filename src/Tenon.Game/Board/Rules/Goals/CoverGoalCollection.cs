namespace Tenon.Game;

/// <summary>Goal progress made by breaking a cell's cover.</summary>
public sealed class CoverGoalCollection(BlockData blockData, BlockType goalType, int goalCount)
    : CellGoalCollection(blockData, goalType, goalCount);
