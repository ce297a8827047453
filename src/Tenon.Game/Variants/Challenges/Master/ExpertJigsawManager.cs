namespace Tenon.Game;

/// <summary>The three master jigsaws of the day.</summary>
public sealed class ExpertJigsawManager() : ChapterChallenge(Keys, LevelFolder, ALL_CHAPTER_COUNT, CLG_TOTAL_COUNT)
{
    public const int UNLOCK_LEVEL_LIMIT = 30;
    public const int CLG_TOTAL_COUNT = 3;
    public const int ALL_CHAPTER_COUNT = 5;
    public const string LevelFolder = "DataFile/ExpertJigsawLevels/";

    private static readonly ChapterKeys Keys = new(
        Level: "clg_eptJig_progress",
        Chapter: "clg_eptJig_chapter",
        MaxChapter: "clg_eptJig_maxchapter",
        Recent: "clg_expert_jigsaw_recent_played_chapters",
        EndTime: "clg_eptJig_end_time",
        Restarted: "expert_jigsaw_chapter_upg_");

    public static ExpertJigsawManager Instance => Runtime.Local<ExpertJigsawManager>();

    /// <summary>The midnight that ends today.</summary>
    public int GetTodayZeroClock() => MidnightIn(1);

    public override int SetClgEndTime()
    {
        int midnight = GetTodayZeroClock();
        StoreEndTime(midnight);
        return midnight;
    }

    public override void SetCurrentChapter()
    {
        base.SetCurrentChapter();

        // Board masks are known by level number alone, so the old chapter's would pass for the new one's.
        JIgsawBlockMaskImagePool.Instance.DropLevelMasks(LevelNodeType.ExpertJigsawNode);
    }

    public override void GameEnd(bool isWin)
    {
        if (isWin)
        {
            currentLevel++;
        }
    }

    public override int GetRewardCoins() => currentLevel switch
    {
        1 => 15,
        2 => 30,
        3 => 50,
        _ => 5,
    };
}
