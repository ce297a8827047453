namespace Tenon.Tools;

/// <summary>
/// The server's clock, from a chosen moment, so that a run falls on the day its profile chose. It runs with the game's time, and
/// a spell away from the game passes for it too: otherwise a game that has gone on for days would be ahead of its own server.
/// </summary>
internal sealed class ServerCalendar(DateTimeOffset start, Func<TimeSpan> elapsed) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => start + elapsed();
}
