namespace Tenon.Game;

/// <summary>One cell of the jigsaw level list, with the player's progress on the line.</summary>
public sealed record BranchLevelItemData(int level, int currentLevel, int currentMaxLevel)
{
    /// <summary>The cell after the last level.</summary>
    public static readonly BranchLevelItemData ComingSoon = new(-1, 0, 0);

    public bool IsComingSoon => level == ComingSoon.level;

    public bool IsUnlock() => Reg.isEditorTest || currentMaxLevel >= level;

    public bool isCurrent() => level == currentLevel;

    public bool isFinished() => level < currentMaxLevel;
}
