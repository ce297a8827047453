namespace Tenon.Game;

/// <summary>A social event's button at the edge of the home page. Both events are switched off, so nothing ever shows it.</summary>
public abstract class SocialEventEntry(EventsType type) : Component
{
    private const float SlideSeconds = 0.4f;

    protected Label timeTxt = null!;

    /// <summary>With no time left the event expires, and its entry goes.</summary>
    public void StartTimeCountDown(int timeLeft)
    {
        EventCountdown.Start(timeLeft, left => timeTxt.Text = TimeUtil.TimeFormatDaysAndHours(left));
        if (timeLeft <= 0)
        {
            EventsManager.Instance.OnEventExpired(type);
            this.SetActive(false);
        }
    }

    public void StopTimeCountDown() => EventCountdown.Stop();

    /// <summary>Slides in from its waiting place beyond the edge.</summary>
    protected void SlideIn(Action? onComplete) =>
        this.SlideXTo(-Node.AnchoredPosition.X, SlideSeconds, Ease.OutBack).OnComplete(onComplete);

    protected override void OnDestroy() => StopTimeCountDown();

    protected Image TimePlate() => Kit.Pill(190, 52, timeTxt = Kit.Text("", Theme.SmallSize, Theme.Cream).Sized(170, 46));
}
