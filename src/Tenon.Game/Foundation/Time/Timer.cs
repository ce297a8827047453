namespace Tenon.Game;

/// <summary>Delayed steps. Each runs on a later frame, and never if its host is deactivated or destroyed first.</summary>
public static class Timer
{
    public static Routine Schedule(float delay, Action? callback, Component host) => host.After(delay, callback);

    public static void ScheduleRealtime(float delay, Action? callback, Component host) =>
        host.After(Wait.RealSeconds(delay), callback);
}
