/*
 * Picks the next screen after a win, by the kind of level that was won. DoNext is the usual way
 * on, once the reward has been claimed: challenges are handled first, then jigsaws played as an
 * activity, and the rest go home. LeaveForHome is the short way out, which has to pay the reward
 * itself if Next has not.
 */
namespace Tenon.Game;

// Where a win leads.
public sealed partial class MainGameWinDialog
{
    private const string JigsawEndNoticeKey = "jigsaw_end_notice_";

    /// <summary>The challenge that the won level belongs to, if any.</summary>
    private static ChapterChallenge? Challenge => ChapterChallenge.Of(NodeType);

    private static void GoOnWithStreak()
    {
        if (!StreakWinManager.Instance.IsFinished())
        {
            Reg.IsShowStreakWinList = true;
            LoadSceneUtil.GoToHome(TranslateType.Back);
            return;
        }

        // The move home comes first and the notice last, so that the dialogs open in the order in
        // which they should be stacked.
        LoadSceneUtil.GoToHome(TranslateType.Back);
        ChallengeListDialog.ShowDialog();
        StreakWinClgDialog.ShowDialog();
        AllLevelClearDialog.ShowDialog(LevelNodeType.StreakWin);
    }

    private static void GoOnWithMasterJigsaw()
    {
        if (!ExpertJigsawManager.Instance.IsFinished())
        {
            ExpertJigsawEntry.EnterExpertJigsaw();
            return;
        }

        LoadSceneUtil.GoToHome(TranslateType.Back);
        ChallengeListDialog.ShowDialog();
        AllLevelClearDialog.ShowDialog(LevelNodeType.ExpertJigsawNode);
    }

    /// <summary>The win has made the next level current, and the last level's win makes the last one current again.</summary>
    private void GoOnWithJigsawLine()
    {
        const int LastLevel = GameDefine.JIGSAW_GAME_MAX_LEVEL;
        // The flag is asked for only on the last level, so earlier wins do not use it up. The
        // first win there brings the notice, and a later one goes straight into the current jigsaw
        // again.
        if (dialogContext.levelInfo.curLevel != LastLevel || !TakeFlag(JigsawEndNoticeKey + LastLevel))
        {
            JigsawModeManager.Instance.GoGame(UserData.Instance.CurJigsawLevel);
            return;
        }

        LoadSceneUtil.GoToHome(TranslateType.Back);
        BranchLineListDialog.ShowDialog();
        AllLevelClearDialog.ShowDialog(LevelNodeType.PuzzleNode);
    }

    private void DoNext()
    {
        // Next calls this after a delay, in which the player may have left by the back button.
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

        // The stored level passes the maximum once the main line is done: with a maximum of 100, a
        // stored 101 selects Back. A missing value counts as level 1.
        bool isPastLastLevel = !isActivity && Prefs.GetInt(GameDefine.CUR_MAIN_LEVEL, 1) > GameDefine.MAIN_GAME_MAX_LEVEL;
        Close(() => LoadSceneUtil.GoToHome(isPastLastLevel ? TranslateType.Back : TranslateType.Finish));
    }

    /// <summary>The win has already moved the challenge on.</summary>
    private bool NewClgModeEnd()
    {
        if (Challenge == null)
        {
            return false;
        }

        // No completion is passed, so the next screen is asked for at once and does not wait for
        // the fold.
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

    /// <summary>Goes home without the ceremony. The win was stored when it came, and its reward is paid here.</summary>
    private void LeaveForHome(TranslateType reason)
    {
        if (isClosed)
        {
            return;
        }

        // Next sets the same flag before it pays, so leaving while the coins fly does not pay a
        // second time.
        if (!getCoin)
        {
            getCoin = true;
            WinReward.Instance.Pay(coinNum);
        }

        Close();
        LoadSceneUtil.GoToHome(reason);
    }
}
