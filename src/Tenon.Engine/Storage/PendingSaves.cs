namespace Tenon.Engine;

/// <summary>
/// The saves that the disk refused, each tried again every few seconds until the disk takes it or a newer write of its file
/// replaces it. While any of them waits, the game's progress is not safe.
/// </summary>
public sealed class PendingSaves(RuntimeClock clock)
{
    // Real time, not steps: a slow computer takes fewer of those.
    private const double RetryDelaySeconds = 5;

    /// <summary>The latest refused write of each file, by its path.</summary>
    private readonly Dictionary<string, Func<bool>> waiting = [];
    private double retryAt;

    /// <summary>Raised when saving begins to fail, and again when everything is saved.</summary>
    public Signal Changed { get; } = new();

    public bool IsFailing => waiting.Count > 0;

    /// <summary>Runs a write that answers whether it worked. One that didn't is kept, to be run again.</summary>
    public bool Write(string path, Func<bool> write)
    {
        bool wasFailing = IsFailing;
        bool isWritten = write();
        if (isWritten)
        {
            waiting.Remove(path);
        }
        else
        {
            retryAt = wasFailing ? retryAt : clock.RealTime + RetryDelaySeconds;
            waiting[path] = write;
        }

        RaiseIfChanged(wasFailing);
        return isWritten;
    }

    /// <summary>Drops the waiting write of a file that is gone for good, so that it can't come back.</summary>
    public void Forget(string path)
    {
        bool wasFailing = IsFailing;
        waiting.Remove(path);
        RaiseIfChanged(wasFailing);
    }

    /// <summary>Called once a frame.</summary>
    internal void Step()
    {
        if (IsFailing && clock.RealTime + RuntimeClock.ToleranceSeconds >= retryAt)
        {
            retryAt = clock.RealTime + RetryDelaySeconds;
            foreach ((string path, Func<bool> write) in waiting.ToList())
            {
                Write(path, write);
            }
        }
    }

    private void RaiseIfChanged(bool wasFailing)
    {
        if (wasFailing != IsFailing)
        {
            Changed.Raise();
        }
    }
}
