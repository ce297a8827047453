namespace Tenon.Engine;

/// <summary>The current runtime's time, in seconds.</summary>
public static class Clock
{
    public const float RealDelta = RuntimeClock.StepSeconds;

    public static int Frame => Source.Frame;

    /// <summary>Game time, which follows <see cref="Scale"/>.</summary>
    public static float Time => (float)Source.Time;

    public static float Delta => Source.Delta;

    public static float Scale
    {
        get => Source.Scale;
        set => Source.Scale = value;
    }

    /// <summary>Time since the start, whatever the scale or the calendar does.</summary>
    public static float RealTime => (float)Source.RealTime;

    public static double PreciseRealTime => Source.RealTime;

    /// <summary>A counter of milliseconds whose start depends on the seed.</summary>
    public static int TickCount => Source.TickCount;

    public static DateTime UtcNow => Source.UtcNow.UtcDateTime;
    public static DateTime Now => ToLocal(UtcNow);
    public static long UnixSeconds => Source.UtcNow.ToUnixTimeSeconds();
    public static TimeZoneInfo Zone => Runtime.Current.Options.Zone;

    private static RuntimeClock Source => Runtime.Current.Clock;

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(utc + Zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)), DateTimeKind.Unspecified);

    public static DateTime ToUtc(DateTime local) =>
        DateTime.SpecifyKind(local - Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)), DateTimeKind.Utc);
}
