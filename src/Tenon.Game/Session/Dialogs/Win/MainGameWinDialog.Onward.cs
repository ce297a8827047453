namespace Tenon.Game;

// Where a win leads.
public sealed partial class MainGameWinDialog
{
    private const string JigsawEndNoticeKey = "jigsaw_end_notice_";

    /// <summary>The challenge that the won level belongs to, if any.</summary>
    private static ChapterChallenge? Challenge => NodeType switch
    {
        LevelNodeType.StreakWin => StreakWinManager.Instance,
        LevelNodeType.ExpertJigsawNode => ExpertJigsawManager.Instance,
        _ => null,
    };

    private static void GoOnWithStreak()
    {
        if (!StreakWinManager.Instance.IsFinished())
        {
            Reg.IsShowStreakWinList = true;
            LoadSceneUtil.GoToHome(TranslateType.Back);
            return;
        }

        LoadSceneUtil.GoToHome(TranslateType.Back);
        ChallengeListDialog.ShowDialog();
        StreakWinClgDialog.ShowDialog();
        AllLevelClearDialog.ShowDialog(LevelNodeType.StreakWin);
    }

    private static void GoOnWithMasterJigsaw()
    {
        if (!ExpertJigsawManager.Instance.IsFinished())
        {
            // Out of lives, the player waits for them at home.
            if (!ExpertJigsawEntry.EnterExpertJigsaw())
            {
                LoadSceneUtil.GoToHome(TranslateType.Back);
            }

            return;
        }

        LoadSceneUtil.GoToHome(TranslateType.Back);
        ChallengeListDialog.ShowDialog();
        AllLevelClearDialog.ShowDialog(LevelNodeType.ExpertJigsawNode);
    }

    private static void GoOnWithJigsawLine()
    {
        const int LastLevel = GameDefine.JIGSAW_GAME_MAX_LEVEL;
        if (UserData.Instance.CurJigsawLevel != LastLevel || !TakeFlag(JigsawEndNoticeKey + LastLevel))
        {
            if (!JigsawModeManager.Instance.GoGame(JigsawModeManager.NextLevel))
            {
                LoadSceneUtil.GoToHome(TranslateType.Back);
            }

            return;
        }

        LoadSceneUtil.GoToHome(TranslateType.Back);
        BranchLineListDialog.ShowDialog();
        AllLevelClearDialog.ShowDialog(LevelNodeType.PuzzleNode);
    }

    private void DoNext()
    {
        if (isClosed)
        {
            return;
        }

        if (BranchPlayManager.Instance.IsPuzzleMode())
        {
            Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_NEXT_CLICK);
        }

        if (NewClgModeEnd())
        {
            return;
        }

        bool isActivity = BoardZone.Instance.isActivity;
        if (isActivity && NodeType == LevelNodeType.PuzzleNode)
        {
            Close(GoOnWithJigsawLine);
            return;
        }

        bool isPastLastLevel = !isActivity && Prefs.GetInt(GameDefine.CUR_MAIN_LEVEL, 1) > GameDefine.MAIN_GAME_MAX_LEVEL;
        Close(() => LoadSceneUtil.GoToHome(isPastLastLevel ? TranslateType.Back : TranslateType.Finish));
    }

    private bool NewClgModeEnd()
    {
        if (Challenge is not { } challenge)
        {
            return false;
        }

        challenge.GameEnd(true);
        Close();
        if (NodeType == LevelNodeType.StreakWin)
        {
            GoOnWithStreak();
        }
        else
        {
            GoOnWithMasterJigsaw();
        }

        return true;
    }

    /// <summary>Goes home without the ceremony. The win still counts and is still paid.</summary>
    private void LeaveForHome(TranslateType reason)
    {
        if (isClosed)
        {
            return;
        }

        if (!getCoin)
        {
            getCoin = true;
            UserData.Instance.AddCoins(coinNum);
            MarkRewardPaid();
        }

        Challenge?.GameEnd(true);
        if (NodeType == LevelNodeType.PuzzleNode)
        {
            UserData.Instance.CurJigsawLevel = Math.Min(JigsawModeManager.Instance.UnlockNextLevel(), GameDefine.JIGSAW_GAME_MAX_LEVEL);
        }

        Close();
        LoadSceneUtil.GoToHome(reason);
    }
}
