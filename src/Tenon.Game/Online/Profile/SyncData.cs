using System.Globalization;
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>
/// The server's clock: the last time delivered plus the real time since. Until one arrives it is the device's clock.
/// </summary>
public sealed class SyncData : MonoSingleton<SyncData>, INativeReceiver
{
    /// <summary>A wall clock's time, of whatever zone, is never further ahead of UTC than this.</summary>
    private static readonly TimeSpan FurthestZoneAhead = TimeSpan.FromHours(14);

    /// <summary>What a device's clock may run ahead of the server's.</summary>
    private static readonly TimeSpan FastClockAllowance = TimeSpan.FromHours(1);

    private sealed class State
    {
        public long syncedTimestamp;
        public double SyncedAt;
    }

    /// <summary>
    /// The server's Unix time in seconds; readable even before the component wakes. This and <see cref="Now"/> are the two
    /// ways to read the clock.
    /// </summary>
    public static int Timestamp => IsSynced
        ? (int)Math.Round(Shared.syncedTimestamp + (Clock.PreciseRealTime - Shared.SyncedAt))
        : TimeUtil.GetCurrentUnixTimeStamp();

    /// <summary>The server's time as a local date; readable even before the component wakes.</summary>
    public static DateTime Now => IsSynced ? TimeUtil.UnixTimeStampToDateTime(Timestamp) : Clock.Now;

    /// <summary>
    /// Whether a wall clock somewhere on earth has reached the time, by the server's clock: a time written by this or any
    /// other device, in whatever zone, can be no later. The game server holds cloud copies to the same rule.
    /// </summary>
    public static bool HasComeSomewhere(DateTime wallTime) =>
        wallTime <= DateTimeOffset.FromUnixTimeSeconds(Timestamp).UtcDateTime + FurthestZoneAhead + FastClockAllowance;

    /// <summary>The same as <see cref="Now"/>, for a caller that holds the component.</summary>
    public DateTime ServerTime => Now;

    private static State Shared => Runtime.Local<State>();

    private static bool IsSynced => Shared.syncedTimestamp > 0;

    /// <summary>The same as <see cref="Timestamp"/>, for a caller that holds the component.</summary>
    public int GetServerTimestamp() => Timestamp;

    public void SyncServerTime() => Reg.PlatformAPI.SyncTime();

    public void OnTimestampSynced(string time)
    {
        if (long.TryParse(time, CultureInfo.InvariantCulture, out var seconds))
        {
            Reg.PlatformAPI.PrintLog("OnTimestampSynced " + time);
            (Shared.syncedTimestamp, Shared.SyncedAt) = (seconds, Clock.PreciseRealTime);
        }
    }

    /// <summary>Fetches the time from the game server itself rather than through the native side.</summary>
    public void Request() => new ApiSynctime(Node) { OnSuccess = OnServerReply, OnError = (_, _) => UseDeviceTime() }.Request();

    void INativeReceiver.Receive(string method, string argument)
    {
        if (method == nameof(OnTimestampSynced))
        {
            OnTimestampSynced(argument);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        NativeCallbackPump.Register(this);
    }

    protected override void OnFirstFrame() => SyncServerTime();

    private void OnServerReply(string reply)
    {
        if (LooseJson.Parse(Reg.PlatformAPI.eud(reply)) is not JsonObject envelope)
        {
            UseDeviceTime();
        }
        else if (envelope["data"] is JsonObject data)
        {
            OnTimestampSynced(data["ts"]?.ToString() ?? "");
        }
    }

    private void UseDeviceTime() => OnTimestampSynced(TimeUtil.GetCurrentUnixTimeStamp().ToString(CultureInfo.InvariantCulture));
}
