/*
 * Holds the started routines in one list and polls it. RunDue resumes those whose time has come,
 * and RunEndOfFrame those that wait for the frame's end. Finished routines are removed only after
 * the latter's loop, so indexes hold while resumed tasks start others.
 */
namespace Tenon.Engine;

/// <summary>Resumes tasks in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps.GetEnumerator(), null);
        // The first step runs inside this call, so tasks that it starts enter the list ahead of
        // this one.
        routine.Resume();
        routines.Add(routine);
        return routine;
    }

    public Routine Start(Component host, Wait wait, Action? callback)
    {
        var routine = new Routine(host, null, callback);
        routine.Await(wait);
        routines.Add(routine);
        return routine;
    }

    public void RunDue(RuntimeClock clock)
    {
        // The count is taken once: a task started during the loop is left for a later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(clock))
            {
                routines[i].Resume();
            }
        }
    }

    public void RunEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Kind == WaitKind.EndOfFrame)
            {
                routines[i].Resume();
            }
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
