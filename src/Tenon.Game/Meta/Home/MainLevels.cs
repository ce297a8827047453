namespace Tenon.Game;

/// <summary>The two ways from home into a main level.</summary>
public static class MainLevels
{
    /// <summary>Opens the level's goal dialog, unless its file cannot be read or no life is left to play it.</summary>
    /// <param name="onPlay">Runs after the dialog's own Play steps.</param>
    public static void Offer(int level, Action? onPlay = null)
    {
        if (InitLevelHelper.Instance.GetLevelInfo(level, force: false, LevelNodeType.MainNode) is { } info)
        {
            GamePage.ShowGoalDialog(info, TranslateType.None, onPlay);
        }
    }

    /// <summary>Starts the level without a goal dialog, whatever line of levels was played last.</summary>
    /// <returns>False when its file cannot be read, or when no life is left and more are offered instead.</returns>
    public static bool Start(int level, TranslateInfo? handOver = null)
    {
        if (EnergyDialog.ShowIfOutOfLives())
        {
            return false;
        }

        GameDefine.GAME_TYPE = GameModeType.Levels;
        if (InitLevelHelper.Instance.GetLevelInfo(level, force: false, LevelNodeType.MainNode) == null)
        {
            return false;
        }

        ReturnToMainLine();
        Prefs.SetInt(GameDefine.CUR_MAIN_LEVEL, level);
        Reg.EventDispatcher.DispatchEvent(AppEventType.Select_Level, level);
        LoadSceneUtil.AllowNextMove();
        LoadSceneUtil.GoToGame(TranslateType.Restart);
        Reg.EventDispatcher.DispatchEvent(AppEventType.Start_up, handOver);
        return true;
    }

    /// <summary>Forgets the side level or challenge that was played last, which would otherwise be built again.</summary>
    public static void ReturnToMainLine()
    {
        BranchPlayManager.Instance.ConsignBranchLevelInfo(null);
        BranchPlayManager.Instance.ConsignNodeType(LevelNodeType.MainNode);
        if (BoardZone.Instance.IsLive())
        {
            BoardZone.Instance.isActivity = false;
        }
    }
}
