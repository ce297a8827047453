namespace Tenon.Game;

/// <summary>The card of a challenge that comes in rounds, with a countdown to the end of this one or the start of the next.</summary>
public abstract class TimedChallengeEntry(ChallengeKind kind, int unlockLevel) : ChallengeEntry(kind, unlockLevel)
{
    protected const string EndsInKey = "rank_countdown";
    protected const string StartsInKey = "streak_start_countdown";

    private Label timeText = null!;
    private Node timeContainer = null!;
    private Label finishedText = null!;

    protected override void OnAttach()
    {
        base.OnAttach();
        card.Holding(
            timeContainer = Kit.Group(
                Kit.Slot(460, 72, timeText = Kit.Body(width: 370, height: 60, size: 38).At(26, 0)),
                Kit.Picture("variants/clock", 84).At(-208, 2)).At(ColumnX + 8, NoticeY).Hidden(),
            finishedText = Kit.Body(width: ColumnWidth - 40, height: 140, size: 46).At(ColumnX, -30).Hidden());
    }

    /// <summary>The master jigsaw's card shows its last zero; the streak's stops on the last second before its target.</summary>
    protected virtual bool ShowsZero => true;

    protected void ShowPlayable(int endTime)
    {
        timeContainer.SetActive(true);
        enterBtn.SetActive(true);
        StartTask(CountDown(timeText, EndsInKey, endTime));
    }

    protected void ShowWaiting(string key, int time)
    {
        finishedText.SetActive(true);
        StartTask(CountDown(finishedText, key, time));
    }

    private IEnumerable<Wait> CountDown(Label label, string key, int time)
    {
        int last = ShowsZero ? 0 : 1;
        for (int left = time - SyncData.Timestamp; left >= last; left = time - SyncData.Timestamp)
        {
            label.Text = LocalizedText.Format(key, TimeUtil.FormatCountdown(left));
            yield return Wait.Seconds(1);
        }
    }
}
