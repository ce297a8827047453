namespace Tenon.Game;

/// <summary>What a removed decor adds to a goal.</summary>
public sealed class DecorGoalCollection(DecorData decorData, BlockType goalType, int goalCount)
{
    public readonly DecorData decorData = decorData;
    public readonly int goalCount = goalCount;
    public readonly BlockType goalType = goalType;
}
