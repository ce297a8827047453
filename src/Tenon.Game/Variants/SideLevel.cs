namespace Tenon.Game;

/// <summary>Starts the levels that are played without a goal dialog: jigsaws and the win streak.</summary>
internal static class SideLevel
{
    /// <summary>Answers false, and stays where it is, when the level cannot be read or no life is left to play it.</summary>
    public static bool Enter(int level, LevelNodeType nodeType)
    {
        if (EnergyDialog.ShowIfOutOfLives())
        {
            return false;
        }

        if (InitLevelHelper.Instance.GetLevelInfo(level, false, nodeType) is not { } levelInfo)
        {
            return false;
        }

        ClickSound.Play(ClickSound.Loud);
        GameDefine.GAME_TYPE = GameModeType.Levels;

        // The flag keeps a win here from moving the main line on.
        BoardZone.Instance.isActivity = true;
        Reg.EventDispatcher.DispatchEvent(AppEventType.Select_Level, level);
        BranchPlayManager.Instance.ConsignBranchLevelInfo(levelInfo.branchLevelInfo);
        BranchPlayManager.Instance.ConsignNodeType(nodeType);
        LoadSceneUtil.AllowNextMove();
        LoadSceneUtil.GoToGame(TranslateType.Restart);
        Reg.EventDispatcher.DispatchEvent(AppEventType.Start_up);
        return true;
    }
}
