namespace Tenon.Game;

/// <summary>
/// Runs chains of timed actions, one link of each in a frame. The player may move again while a chain is still playing, so
/// chains overlap: each shows all that its own move did, and only the newest wraps up.
/// </summary>
public class BaseEliminator : Component, IEliminator
{
    // Sixtieths of a second do not add up exactly in floating point.
    private const float ToleranceSeconds = 0.001f;

    private readonly List<Chain> chains = [];
    private Chain? running;

    public bool IsIdle => chains.Count == 0;

    /// <summary>The first link of the newest chain, until it has run.</summary>
    protected IAction? UnstartedAction => chains is [.., { HasStarted: false } newest] ? newest.Next : null;

    /// <summary>Nothing runs in this frame.</summary>
    protected virtual bool IsHeld => false;

    /// <summary>Starts a chain in the next frame.</summary>
    public void Launch(IAction action) => chains.Add(new Chain { Next = action });

    public void AddSeriesActions(List<IAction> actions) => running!.Series = actions;

    public void SetCompleteAction(IAction action) => running!.Next = action;

    /// <summary>Forgets everything that has not run yet.</summary>
    public void Reset() => chains.Clear();

    /// <summary>Starts a chain in place of the one that begins with <see cref="UnstartedAction"/>.</summary>
    protected void ReplaceUnstarted(IAction action) => chains[^1].Next = action;

    protected override void OnUpdate()
    {
        if (IsIdle || IsHeld)
        {
            return;
        }

        // A link may launch a chain, which waits for the next frame, or reset them all.
        for (int i = 0, count = chains.Count; i < count && i < chains.Count; i++)
        {
            running = chains[i];
            running.Seconds += Clock.Delta;
            if (running.Series.Count == 0)
            {
                ExecuteSequenceAction(running, isOldest: i == 0, isNewest: i == chains.Count - 1);
            }

            ExecuteSeriesActions(running);
        }

        running = null;
        chains.RemoveAll(static chain => chain.Next == null && chain.Series.Count == 0);
    }

    private static void ExecuteSequenceAction(Chain chain, bool isOldest, bool isNewest)
    {
        if (chain.Next is not { } action)
        {
            return;
        }

        if (action.IsWrapUp && !isNewest)
        {
            chain.Next = null;
        }
        else if (chain.IsDue(action) && (isOldest || !action.IsWrapUp))
        {
            (chain.Next, chain.Seconds, chain.HasStarted) = (null, 0, true);
            chain.Next = action.Do() ?? chain.Next;
        }
    }

    private static void ExecuteSeriesActions(Chain chain)
    {
        for (var i = 0; i < chain.Series.Count;)
        {
            var action = chain.Series[i];
            if (chain.IsDue(action))
            {
                chain.Series.RemoveAt(i);
                action.Do();
            }
            else
            {
                i++;
            }
        }
    }

    private sealed class Chain
    {
        public IAction? Next;
        public List<IAction> Series = [];
        public bool HasStarted;

        /// <summary>Game time since the last link ran.</summary>
        public float Seconds;

        public bool IsDue(IAction action) => Seconds + ToleranceSeconds >= action.TimeDelay;
    }
}
