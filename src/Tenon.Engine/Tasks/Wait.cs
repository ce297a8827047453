/*
 * Pairs a kind of wait with a length in seconds, from which Routine.Await works out the due time.
 */
namespace Tenon.Engine;

/// <summary>What a task waits for before it goes on.</summary>
public readonly record struct Wait
{
    private Wait(WaitKind kind, float duration) => (Kind, Duration) = (kind, duration);

    /// <summary>
    /// Zero seconds still means a later frame, since Routine.IsDue demands one.
    /// </summary>
    public static Wait NextFrame => new(WaitKind.RealTime, 0);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);
}
