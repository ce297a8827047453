namespace Tenon.Game;

/// <summary>Which tutorials the player has been through.</summary>
public static class GuideProgress
{
    [NeverFalls(IsPrefix = true)]
    private const string LevelPrefix = "SHOWGUIDE_";
    private const string PrisonPrefix = "SHOWGUIDE_POLICE";
    private const string JigsawPrefix = "SHOWGUIDE_PUZZLE";
    private const string ConstellationPrefix = "SHOWGUIDE_CONSTELLATION";

    public static bool NeedsEndlessGuide => Prefs.GetInt(SessionKeys.NeedsEndlessGuide, 1) == 1;

    public static void CompleteEndlessGuide() => Prefs.SetInt(SessionKeys.NeedsEndlessGuide, 0);

    /// <summary>The level's tutorial has been completed and is not shown again.</summary>
    public static bool IsSeen(LevelInfo level) => KeyOf(level) is { } key && Prefs.HasKey(key);

    /// <summary>The level's tutorial is still to be completed, and insists on its cell.</summary>
    public static bool IsPending(LevelInfo level) => KeyOf(level) is { } key && !Prefs.HasKey(key);

    public static bool HasSeenElement(BlockType element) => Prefs.HasKey(LevelPrefix + element);

    public static bool HasSeenConstellation(int level) => Prefs.HasKey(ConstellationPrefix + level);

    public static void Complete(LevelInfo level)
    {
        if (level.branchType is BranchType.PrisonBreak or BranchType.Puzzle)
        {
            Prefs.SetInt(KeyOf(level)!, 1);
        }
        else if (ActivityManager.IsConstellationRunning)
        {
            Prefs.SetInt(ConstellationPrefix + level.curLevel, 1);
        }
        else
        {
            Prefs.SetInt(LevelPrefix + level.curLevel, 1);
            Prefs.SetInt(LevelPrefix + level.levelData.GuideType, 1);
        }
    }

    // The time, moves and score variants have no key of their own: their tutorials run on every play and insist on nothing.
    private static string? KeyOf(LevelInfo level) => level.branchType switch
    {
        BranchType.Main => LevelPrefix + level.curLevel,
        BranchType.PrisonBreak => PrisonPrefix + level.curLevel,
        BranchType.Puzzle => JigsawPrefix + level.levelData.Id,
        _ => null,
    };
}
