namespace Tenon.Game;

public sealed class CountDownTimer(int seconds, Action<int>? callback)
{
    // One more than the duration, so that the first pass reports.
    private int calledSeconds = Math.Max(seconds, 0) + 1;

    public int TargetTimestamp { get; } = TimeUtil.GetCurrentUnixTimeStamp() + seconds;

    public List<Action<int>> CallbackList { get; } = callback == null ? [] : [callback];

    /// <summary>Tells the listeners the seconds left if they have fallen. True once 0 has been told.</summary>
    public bool Report(int now)
    {
        var left = Math.Max(TargetTimestamp - now, 0);
        if (left < calledSeconds)
        {
            calledSeconds = left;
            foreach (var listener in CallbackList)
            {
                listener(left);
            }
        }

        return calledSeconds == 0;
    }
}
