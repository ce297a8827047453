/*
 * Shows the streak's card either as playable until its end time or as waiting for the next Friday.
 * A press opens the ladder's dialog, and the level itself starts through EnterStreakWin, which the
 * ladder's current rung calls.
 */
namespace Tenon.Game;

/// <summary>The card of the weekend's win streak.</summary>
public sealed class WinStreakEntry() : TimedChallengeEntry(ChallengeKind.WinStreak, StreakWinManager.UNLOCK_LIMIT_LEVEL)
{
    private static StreakWinManager Streak => StreakWinManager.Instance;

    /// <summary>Starts the ladder's current level, unless the ladder is finished.</summary>
    public static void EnterStreakWin() => Streak.Enter(LevelNodeType.StreakWin, "clg_streak_enter");

    protected override bool ShowsZero => false;

    protected override void OnEntryClick() => StreakWinClgDialog.ShowDialog();

    protected override void ShowOpen()
    {
        // Comes before the end time and IsFinished are read, so that the card is drawn from the
        // progress it leaves.
        Streak.TryResetProgress();
        int clgEndTime = Streak.GetClgEndTime();
        // A finished ladder waits for the next start even while the window is still open.
        if (SyncData.Timestamp < clgEndTime && !Streak.IsFinished())
        {
            ShowPlayable(clgEndTime);
        }
        else
        {
            int clgStartTime = Streak.GetClgStartTime();
            ShowWaiting(StartsInKey, clgStartTime);
        }
    }
}
