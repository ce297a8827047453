namespace Tenon.Game;

/// <summary>The time left of a social event. All their screens share one countdown, so the last to start it has it.</summary>
internal static class EventCountdown
{
    public const string Key = "ConstellationEvent";

    /// <summary>A stopwatch on a pill, for <see cref="Start(EventsType, Label)"/> to fill in.</summary>
    public static Image Pill(out Label text) => Kit.Counter("variants/clock", out text, width: 340);

    public static void Start(EventsType type, Label text) => Start(
        EventsManager.Instance.GetSecondsLeft(type),
        left => text.Text = left <= 0 ? LocalizedText.Text("finished") : TimeUtil.TimeFormatDaysAndHours(left));

    public static void Start(int seconds, Action<int> show)
    {
        show(seconds);
        CountDownCenter.DefaultCenter.StartCountDown(seconds, Key, show);
    }

    public static void Stop() => CountDownCenter.DefaultCenter?.StopCountDown(Key);
}
