/*
 * Holds the win streak's rules: when its window is open, how a result moves the ladder and what a
 * rung pays. Progress and end time are kept through the base ChapterChallenge, under the keys
 * given here. The window runs from Friday to the following Monday, judged by the weekday of
 * SyncData.Now.
 */
namespace Tenon.Game;

/// <summary>The weekend's ladder of five levels, on which one loss means starting again.</summary>
public sealed class StreakWinManager() : ChapterChallenge(Keys, LevelFolder, ALL_CHAPTER_COUNT, CHAPTER_LEVEL_COUNT)
{
    public const int UNLOCK_LIMIT_LEVEL = 50;
    public const int CHAPTER_LEVEL_COUNT = 5;
    public const int ALL_CHAPTER_COUNT = 6;
    public const string LevelFolder = "DataFile/StreakWinLevels/";
    public const int FinalRewardCoins = 100;

    /// <summary>Where the end of the weekend's window is kept, so spelled.</summary>
    public const string EndTimeKey = "steak_win_end_time";

    private const int RungRewardCoins = 5;
    private const int Friday = 5;
    private const int DaysInWeek = 7;

    private static readonly ChapterKeys Keys = new(
        Level: "clg_streakwin_progress",
        Chapter: "clg_streakwin_chapter",
        MaxChapter: "clg_streakwin_maxchapter",
        Recent: "clg_streakwin_recent_played_chapters",
        EndTime: EndTimeKey,
        Restarted: "streak_win_chapter_upg_");

    public static StreakWinManager Instance => Runtime.Local<StreakWinManager>();

    private static int Weekday => TimeUtil.GetCurrentDayOfWeek(SyncData.Now);

    public bool IsInClgTime() => Weekday >= Friday;

    public override int SetClgEndTime()
    {
        if (!IsInClgTime())
        {
            return 0;
        }

        // Friday, 5, gives 7 + 1 - 5 = 3 days ahead, and Sunday, 7, gives 1.
        int monday = MidnightIn(DaysInWeek + 1 - Weekday);
        // Only a later end is stored, so further calls in the same weekend write nothing.
        if (monday > GetClgEndTime())
        {
            StoreEndTime(monday);
        }

        return monday;
    }

    /// <summary>The next Friday's beginning.</summary>
    public int GetClgStartTime() => MidnightIn(Friday - Weekday + (IsInClgTime() ? DaysInWeek : 0));

    public override void GameEnd(bool isWin) => currentLevel = isWin ? currentLevel + 1 : 1;

    /// <summary>
    /// Reads currentLevel as it stands, so the answer depends on whether GameEnd has already moved
    /// it: 4 pays 5 coins, 5 and above pay 100.
    /// </summary>
    public override int GetRewardCoins() => currentLevel >= CHAPTER_LEVEL_COUNT ? FinalRewardCoins : RungRewardCoins;
}
