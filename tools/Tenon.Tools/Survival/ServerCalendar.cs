namespace Tenon.Tools;

/// <summary>The server's clock, running in real time from a chosen moment, so that a run falls on the day its profile chose.</summary>
internal sealed class ServerCalendar(DateTimeOffset start) : TimeProvider
{
    private readonly DateTimeOffset startedAt = System.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => start + (System.GetUtcNow() - startedAt);
}
