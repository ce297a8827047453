namespace Tenon.Game;

public sealed partial class UserData
{
    [NeverFalls]
    public const string HighestScoreKey = "HigherScore";
    private const string GreetedLevelKey = "level_map_max_level";
    private const int JigsawRewardCoins = 5;

    public int CurMaxLevel => Prefs.GetInt(GameDefine.CUR_MAIN_MAX_LEVEL, 1);

    /// <summary>Every main level is won: the highest level stands one past the last.</summary>
    public bool HasWonEveryLevel => CurMaxLevel > GameDefine.MAIN_GAME_MAX_LEVEL;

    /// <summary>The main level to offer the player: the highest one, or the last when every level is won.</summary>
    public int LevelToOffer => Math.Min(CurMaxLevel, GameDefine.MAIN_GAME_MAX_LEVEL);

    public int CurMaxJigsawLevel
    {
        get => Prefs.GetInt(GameDefine.CUR_JIGSAW_MAX_LEVEL, 1);
        set => StoreNow(Math.Min(value, GameDefine.JIGSAW_GAME_MAX_LEVEL), GameDefine.CUR_JIGSAW_MAX_LEVEL);
    }

    public int CurJigsawLevel
    {
        get => Prefs.GetInt(GameDefine.CUR_JIGSAW_LEVEL, 1);
        set => StoreNow(value, GameDefine.CUR_JIGSAW_LEVEL);
    }

    /// <summary>The endless game's best score. Play raises it through <see cref="Scoreboard"/>; a restore forces it.</summary>
    public int HighestScore
    {
        get => Counts.Bound(Prefs.GetInt(HighestScoreKey, 0));
        internal set => Prefs.SetInt(HighestScoreKey, value);
    }

    /// <summary>The level being played: a challenge's own small number while one is chosen, else the main line's.</summary>
    public int GetCurrentLevel()
    {
        if (ActivityManager.IsConstellationRunning)
        {
            return ConstellationLevel;
        }

        return BranchPlayManager.Instance.TryGetConsignNodeType() switch
        {
            LevelNodeType.StreakWin => StreakWinManager.Instance.currentLevel,
            LevelNodeType.ExpertJigsawNode => ExpertJigsawManager.Instance.currentLevel,
            _ => GetCurrentMainLevel(),
        };
    }

    /// <summary>The main line's level to play next. Past the last level it starts again from 1, except for testers.</summary>
    public int GetCurrentMainLevel()
    {
        var level = Prefs.GetInt(GameDefine.CUR_MAIN_LEVEL, 1);
        if (level <= GameDefine.MAIN_GAME_MAX_LEVEL || Reg.isEditorTest)
        {
            return level;
        }

        Prefs.SetInt(GameDefine.CUR_MAIN_LEVEL, 1);
        return 1;
    }

    public int GetCurrentFlowerLevel() => Prefs.GetInt(GameDefine.CUR_FLOWER_LEVEL, 1);

    public int GetCurrentLevelByNode(LevelNodeType nodeType) => nodeType switch
    {
        LevelNodeType.PuzzleNode => CurJigsawLevel,
        LevelNodeType.FlowerNode => GetCurrentFlowerLevel(),
        LevelNodeType.ConstellationNode => ConstellationLevel,
        _ => GetCurrentLevel(),
    };

    /// <summary>The coins paid for winning the current level.</summary>
    public int GetRewardCoins() => GetCurrentLevel() switch
    {
        <= 50 => 5,
        <= 100 => 10,
        <= GameDefine.MAIN_GAME_MAX_LEVEL => 15,
        _ => 0,
    };

    public int GetJigsawRewardCoins() => JigsawRewardCoins;

    /// <summary>True once for each newly reached highest level. During a challenge's own levels it waits until they are over.</summary>
    public bool IsReachNewLevel()
    {
        var level = GetCurrentLevel();
        if (level != CurMaxLevel || level == Prefs.GetInt(GreetedLevelKey, 0))
        {
            return false;
        }

        Prefs.SetInt(GreetedLevelKey, level);
        return true;
    }

    public void ForceSetCurrentLevel(int level) => StoreNow(level, GameDefine.CUR_MAIN_LEVEL, GameDefine.CUR_MAIN_MAX_LEVEL);

    public void ForceSetHighestScore(int val) => StoreNow(val, HighestScoreKey);

    public void ForceSetJigsawLevel(int level) => StoreNow(level, GameDefine.CUR_JIGSAW_MAX_LEVEL, GameDefine.CUR_JIGSAW_LEVEL);

    private static int ConstellationLevel => ConstellationManager.Instance.GetCurrentConstellationLevel();

    private static void StoreNow(int value, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
        {
            Prefs.SetInt(key, value);
        }

        Prefs.Save();
    }
}
