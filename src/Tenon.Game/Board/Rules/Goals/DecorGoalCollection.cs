namespace Tenon.Game;

/// <summary>Goal progress made by taking a decor down.</summary>
public sealed record DecorGoalCollection(DecorData decorData, BlockType goalType, int goalCount);
