namespace Tenon.Game;

// What a win pays, and what is reported about it.
public sealed partial class MainGameWinDialog
{
    /// <summary>A picture's first win pays once: the flag stays once taken.</summary>
    [NeverFalls(IsPrefix = true)]
    private const string JigsawRewardKey = "jigsaw_reward_";

    /// <summary>The last jigsaw of the line and the day's last master jigsaw have no next level to make ready.</summary>
    private static void PreCacheNextJigsaw()
    {
        if (NodeType == LevelNodeType.PuzzleNode && UserData.Instance.CurJigsawLevel < GameDefine.JIGSAW_GAME_MAX_LEVEL)
        {
            JIgsawBlockMaskImagePool.Instance.PreCacheMaskImage(NodeType, UserData.Instance.CurJigsawLevel + 1);
        }
        else if (NodeType == LevelNodeType.ExpertJigsawNode && !ExpertJigsawManager.Instance.IsFinalLevel())
        {
            JIgsawBlockMaskImagePool.Instance.PreCacheMaskImage(NodeType, ExpertJigsawManager.Instance.currentLevel + 1);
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

    /// <summary>Called in the step that credits the reward: a reward that is paid once is then marked as paid.</summary>
    private void MarkRewardPaid()
    {
        if (paidMark != null && coinNum > 0)
        {
            KVStorage.SetBool(paidMark, true);
            KVStorage.Flush();
        }
    }

    private int CalRewardCoin()
    {
        if (Challenge is { } challenge)
        {
            return challenge.GetRewardCoins();
        }

        if (NodeType == LevelNodeType.PuzzleNode)
        {
            // Marked paid only with the coins: a kill before then leaves the reward for the next win of the level.
            paidMark = JigsawRewardKey + dialogContext.levelInfo.curLevel;
            return KVStorage.GetBool(paidMark, false) ? 0 : UserData.Instance.GetJigsawRewardCoins();
        }

        if (ActivityManager.IsConstellationRunning)
        {
            ShowConstellationReward();
            return ConstellationManager.LevelRewardCoins;
        }

        if (EventsManager.Instance.IsEventStarted(EventsType.DriftingBottle))
        {
            var bottle = DriftBottleManager.Instance;
            ShowDriftBottleReward(Math.Min(bottle.Stars + 1, bottle.maxCapacity), bottle.maxCapacity);
            bottle.AddStars(1);
        }

        return UserData.Instance.GetRewardCoins();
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
