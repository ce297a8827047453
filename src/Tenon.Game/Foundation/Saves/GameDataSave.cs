/*
 * Moves the main line forward after a win and loads level data from the resources. MoveToNextLevel
 * updates the stored level, the win and loss counters and the mode flags in the preferences, and
 * reports a clear of the last level to analytics. The loaders only read, taking the folder from
 * the node type.
 */
namespace Tenon.Game;

/// <summary>Main-line progress, the level files and the endless mode's save.</summary>
public static partial class GameDataSave
{
    /// <summary>The resource of the endless game's level.</summary>
    public const string ChallengeLevelPath = "DataFile/Level_Challenge";

    private const int WinModeFirstLevel = 10;
    private const int WinModeLastLevel = 49;
    private const int WinModeStreak = 3;

    /// <summary>Records a win and answers the level to play next. Side levels change nothing.</summary>
    public static int MoveToNextLevel(int currentLevel, BranchType branchType)
    {
        if (branchType != BranchType.Main)
        {
            return currentLevel;
        }

        var next = currentLevel + 1;
        Prefs.SetInt(GameDefine.CUR_MAIN_LEVEL, next);
        // The maximum only rises here: winning level 5 again with a maximum of 20 sets the current
        // level to 6 and leaves 20.
        if (next > Prefs.GetInt(GameDefine.CUR_MAIN_MAX_LEVEL, 1))
        {
            Prefs.SetInt(GameDefine.CUR_MAIN_MAX_LEVEL, next);
        }

        CPlayerPrefs.AddInt(GameDefine.WIN_COUNT, 1);
        Prefs.SetInt(GameDefine.LOSE_COUNT, 0);
        Prefs.SetInt(GameDefine.IS_LOSE_MODE, 0);
        // The win just added counts. With WIN_COUNT at 2 before, winning level 10 makes it 3 and
        // sets the flag; winning level 9 or 50 does not.
        if (currentLevel is >= WinModeFirstLevel and <= WinModeLastLevel && Prefs.GetInt(GameDefine.WIN_COUNT, 0) >= WinModeStreak)
        {
            Prefs.SetInt(GameDefine.IS_WIN_MODE, 1);
        }

        if (next > GameDefine.MAIN_GAME_MAX_LEVEL && next > Prefs.GetInt(GameDefine.LEVEL_CLEAR_MAX_LEVEL, 0))
        {
            CountClearOfLastLevel();
        }

        return next;
    }

    public static MainGameLevelData? LoadMainGameLevelData(int level, LevelNodeType nodeType)
    {
        var folder = nodeType switch
        {
            LevelNodeType.BranchNode => Reg.levelBranchConfigPath,
            LevelNodeType.PuzzleNode => Reg.levelPuzzleConfigPath,
            LevelNodeType.FlowerNode => Reg.levelFlowerConfigPath,
            LevelNodeType.ConstellationNode => Reg.levelConstellationConfigPath,
            _ => Reg.levelConfigPath,
        };
        return JsonRecordSerializer.LoadJsonFromRes<MainGameLevelData>($"{folder}Level_{level}");
    }

    public static MainGameLevelData? LoadChallengeLevelData() =>
        JsonRecordSerializer.LoadJsonFromRes<MainGameLevelData>(ChallengeLevelPath);

    private static void CountClearOfLastLevel()
    {
        const int last = GameDefine.MAIN_GAME_MAX_LEVEL;
        Prefs.SetInt(GameDefine.LEVEL_CLEAR_MAX_LEVEL, last);
        CPlayerPrefs.AddInt(GameDefine.LEVEL_CLEAR_TIMES, 1);
        // Read back after the increment, so the event carries the new count. D4 pads the level to
        // four digits, as 49 to 0049.
        FirebaseAnalyticsUtil.SendUserEventCustom(
            "level_clear", $"L{last:D4}_{last:D4}@{Prefs.GetInt(GameDefine.LEVEL_CLEAR_TIMES, 0)}");
    }
}
