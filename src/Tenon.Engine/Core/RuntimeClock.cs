namespace Tenon.Engine;

/// <summary>A runtime's clocks. The game reads them through <see cref="Clock"/>; hosts and tests move them.</summary>
public sealed class RuntimeClock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>Slack for comparing times, so that half a second is always exactly thirty steps.</summary>
    public const float ToleranceSeconds = 1e-4f;

    private readonly RuntimeOptions options;
    private double sleptSeconds;
    private TimeSpan calendarShift;

    internal RuntimeClock(RuntimeOptions options) => this.options = options;

    public int Frame { get; private set; }
    public double Time { get; private set; }
    public float Delta { get; private set; }
    public float Scale { get; set; } = 1f;
    public double RealTime => (double)Frame / StepsPerSecond + sleptSeconds;
    public int TickCount => unchecked(options.Seed * 1_000_003 + (int)(long)(RealTime * 1000)) & int.MaxValue;
    public DateTimeOffset UtcNow => (options.WallClock?.Invoke() ?? options.StartTime.AddSeconds(RealTime)) + calendarShift;

    /// <summary>Real time passes with no steps, as while the window is minimised.</summary>
    public void Sleep(TimeSpan duration) => sleptSeconds += duration.TotalSeconds;

    /// <summary>Only the calendar moves, as when the player sets the computer's clock.</summary>
    public void ShiftCalendar(TimeSpan shift) => calendarShift += shift;

    internal void Advance()
    {
        Frame++;
        Delta = StepSeconds * Scale;
        Time += (double)Scale / StepsPerSecond;
    }
}
