using System.Buffers;

namespace Tenon.Game;

/// <summary>
/// Keyed countdowns on the device's clock, so time spent paused counts. Each reports every second once, ending with 0.
/// </summary>
public sealed class CountDownCenter : MonoSingleton<CountDownCenter>
{
    private readonly Dictionary<string, CountDownTimer> countdownDic = [];

    public static CountDownCenter DefaultCenter => Instance;

    /// <summary>A countdown already under the key is dropped without a report.</summary>
    public void StartCountDown(int seconds, string key, Action<int>? callback) =>
        countdownDic[key] = new CountDownTimer(seconds, callback);

    public void StopCountDown(string key) => countdownDic.Remove(key);

    public void ForceRefresh()
    {
        var count = countdownDic.Count;
        if (count == 0)
        {
            return;
        }

        // Listeners start and stop countdowns, and may refresh again, so each pass walks its own copy of the keys.
        var keys = ArrayPool<string>.Shared.Rent(count);
        countdownDic.Keys.CopyTo(keys, 0);
        var now = TimeUtil.GetCurrentUnixTimeStamp();
        foreach (var key in keys.AsSpan(0, count))
        {
            if (countdownDic.TryGetValue(key, out var timer) && timer.Report(now))
            {
                // This also removes a countdown that the listener has just restarted under its own key.
                countdownDic.Remove(key);
            }
        }

        ArrayPool<string>.Shared.Return(keys);
    }

    protected override void OnUpdate() => ForceRefresh();
}
