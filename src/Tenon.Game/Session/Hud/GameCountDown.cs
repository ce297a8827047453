/*
 * Counts the daily game down from 90 seconds and shows the lost dialog at zero. Resume events
 * start the counting task and pause events stop it, while totalTime keeps the remainder between
 * runs.
 */
namespace Tenon.Game;

/// <summary>The daily game's clock. It runs from the first resume and stands still while the game is paused.</summary>
public sealed class GameCountDown(Label text) : MonoSingleton<GameCountDown>
{
    public const int LimitSeconds = 90;

    private const int LostOnTime = 2;

    /// <summary>Seconds left.</summary>
    public int totalTime = LimitSeconds;

    protected override void OnFirstFrame()
    {
        DailyChallengeManager.Instance.SetTodayPlayed();
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_PAUSE, OnPause);
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_RESUME, OnResume);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_PAUSE, OnPause);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_RESUME, OnResume);
    }

    private void OnPause(AppEvent evt) => StopAllTasks();

    private void OnResume(AppEvent evt)
    {
        // A second resume without a pause would otherwise leave two tasks counting at once.
        StopAllTasks();
        StartTask(Count());
    }

    private IEnumerable<Wait> Count()
    {
        while (totalTime > 0)
        {
            text.Text = LocalizedText.Format("seconds_left", totalTime);
            yield return Wait.Seconds(1);
            // The second is taken off only after the wait, so one cut short by a pause is counted
            // again in full. Once zero is reached, a later resume skips the loop and the dialog is
            // not repeated.
            if (--totalTime == 0)
            {
                text.Text = LocalizedText.Format("seconds_left", 0);
                DailyChallengeDialog.ShowDialog(false, Scoreboard.Instance.Score, LostOnTime, false);
            }
        }
    }
}
