using System.Threading.Tasks;

namespace Tenon.Engine;

/// <summary>A runtime's web requests that are still on their way, for a host that wants to wait for them.</summary>
public sealed class WebTransfers
{
    private readonly List<Task> running = [];

    /// <summary>Caps every request's own time-out, so that a test need not sit one out.</summary>
    public TimeSpan LongestTimeout { get; set; } = TimeSpan.MaxValue;

    /// <summary>Holds each new request's reply back for so many steps, so that a test can have a slow server.</summary>
    public int LagSteps { get; set; }

    /// <summary>Blocks until all have ended or the time is up. Their callbacks run in the next step.</summary>
    public bool Wait(TimeSpan limit) => running.Count == 0 || Task.WaitAll([.. running], limit);

    internal void Track(Task transfer)
    {
        running.RemoveAll(task => task.IsCompleted);
        running.Add(transfer);
    }
}
