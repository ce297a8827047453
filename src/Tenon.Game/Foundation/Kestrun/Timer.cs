/*
 * Forwards each call to the host component's After and returns the Routine that it gives back.
 */
namespace Tenon.Game.Kestrun;

/// <inheritdoc cref="Game.Timer"/>
public static class Timer
{
    public static Routine Schedule(Component host, float delay, Action callback) => host.After(delay, callback);

    public static Routine ScheduleEndOfFrame(Component host, Action callback) => host.After(Wait.EndOfFrame, callback);
}
