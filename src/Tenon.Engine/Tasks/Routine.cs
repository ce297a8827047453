/*
 * Runs either an iterator of waits, one step per resume, or a single wait followed by a callback.
 * Await records when to go on; Scheduler then polls IsDue and calls Resume. A routine ends through
 * Stop, its last step, an exception or a change in its host's TaskGeneration.
 */
namespace Tenon.Engine;

/// <summary>A task that resumes on later frames, for as long as its host stays active.</summary>
public sealed class Routine
{
    private readonly Component host;
    private readonly int generation;
    private readonly IEnumerator<Wait>? steps;
    private readonly Action? callback;
    private bool isOver;
    private double dueTime;
    private int waitedFrom;

    internal Routine(Component host, IEnumerator<Wait>? steps, Action? callback)
    {
        (this.host, this.steps, this.callback) = (host, steps, callback);
        generation = host.TaskGeneration;
        isOver = host.IsDestroyed || !host.Node.IsActiveInScene;
    }

    public bool IsRunning => !isOver && generation == host.TaskGeneration;

    internal WaitKind Kind { get; private set; }

    public void Stop() => isOver = true;

    internal void Await(Wait wait)
    {
        var clock = Runtime.Current.Clock;
        Kind = wait.Kind;
        // Kind must be set by now, because Now picks the clock by it.
        dueTime = Now(clock) + wait.Duration - RuntimeClock.ToleranceSeconds;
        waitedFrom = clock.Frame;
    }

    /// <summary>
    /// The frame test keeps a wait of zero seconds from coming due in the frame that began it.
    /// </summary>
    internal bool IsDue(RuntimeClock clock) => Kind != WaitKind.EndOfFrame && clock.Frame > waitedFrom && Now(clock) >= dueTime;

    internal void Resume()
    {
        if (!IsRunning)
        {
            return;
        }

        try
        {
            if (steps != null && steps.MoveNext())
            {
                Await(steps.Current);
                return;
            }
            // Set before the callback runs, so a Resume from inside it does nothing.
            isOver = true;
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            isOver = true;
            Log.Error(exception);
        }
    }

    private double Now(RuntimeClock clock) => Kind == WaitKind.GameTime ? clock.Time : clock.RealTime;
}
