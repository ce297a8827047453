namespace Tenon.Game;

// What a win pays, and what is reported about it.
public sealed partial class MainGameWinDialog
{
    /// <summary>
    /// The win has already moved the line on to the level that comes next. The last jigsaw of the line, which comes next
    /// again, and the day's last master jigsaw have none to make ready.
    /// </summary>
    private void PreCacheNextJigsaw()
    {
        int next = UserData.Instance.CurJigsawLevel;
        if (NodeType == LevelNodeType.PuzzleNode && next != dialogContext.levelInfo.curLevel)
        {
            JIgsawBlockMaskImagePool.Instance.PreCacheMaskImage(NodeType, next);
        }
        else if (NodeType == LevelNodeType.ExpertJigsawNode && !ExpertJigsawManager.Instance.IsFinished())
        {
            JIgsawBlockMaskImagePool.Instance.PreCacheMaskImage(NodeType, ExpertJigsawManager.Instance.currentLevel);
        }
    }

    /// <summary>True the first time that it is asked for a key.</summary>
    private static bool TakeFlag(string key)
    {
        if (KVStorage.GetBool(key, false))
        {
            return false;
        }

        KVStorage.SetBool(key, true);
        KVStorage.Flush();
        return true;
    }

    /// <summary>The reward was owed when the level was won; an event may show something beside it.</summary>
    private int CalRewardCoin()
    {
        if (Challenge == null && NodeType != LevelNodeType.PuzzleNode)
        {
            if (ActivityManager.IsConstellationRunning)
            {
                ShowConstellationReward();
            }
            else if (EventsManager.Instance.IsEventStarted(EventsType.DriftingBottle))
            {
                var bottle = DriftBottleManager.Instance;
                ShowDriftBottleReward(Math.Min(bottle.Stars + 1, bottle.maxCapacity), bottle.maxCapacity);
                bottle.AddStars(1);
            }
        }

        return WinReward.Instance.TakeBooked();
    }

    private void ReportAnalytics()
    {
        var play = dialogContext;
        if (play.levelInfo.branchType == BranchType.Main)
        {
            string label = string.Join(
                '@', play.backoutUsedCount, play.refreshUsedCount, play.reliveCount,
                play.rewardCoinCount + coinNum, UserData.Instance.Coins);
            LevelScreens.Report(GameDefine.LEVEL_MODE_WIN, TesterLog.GetLevelFormatString(play.curLevel), label);
            FirebaseAnalyticsUtil.SendUserEvent("level_up", play.curLevel);
            TesterLog.SendLevelSuccess(play.curLevel);
        }
        else
        {
            FirebaseAnalyticsUtil.SendUserEvent("level_up_branch", play.curLevel);
        }

        RemoteAnalytics.OnLevelFinish(play.curLevel);
    }
}
