namespace Tenon.Game;

/// <summary>
/// Runs chains of timed actions, one link of each in a frame. The player may move again while a chain is still playing, so
/// chains overlap. Which of them runs a link, and when, is the rule of <see cref="ChainTurns"/>.
/// </summary>
public class BaseEliminator : Component, IEliminator
{
    // Sixtieths of a second do not add up exactly in floating point.
    private const float ToleranceSeconds = 0.001f;

    private readonly List<Chain> chains = [];
    private Chain? running;

    public bool IsIdle => chains.Count == 0;

    /// <summary>The first link of the newest chain, until it has run.</summary>
    protected IAction? UnstartedAction => chains is [.., { HasStarted: false } newest] ? newest.nextAction : null;

    /// <summary>Nothing runs in this frame.</summary>
    protected virtual bool IsHeld => false;

    /// <summary>Starts a chain in the next frame.</summary>
    public void Launch(IAction action) => chains.Add(new Chain { nextAction = action });

    public void AddSeriesActions(List<IAction> actions) => (running!.seriesActions, running.seriesActionsTimeCount) = (actions, 0);

    public void SetCompleteAction(IAction completeAction) => running!.nextAction = completeAction;

    /// <summary>Forgets everything that has not run yet.</summary>
    public void Reset() => chains.Clear();

    /// <summary>Starts a chain in place of the one that begins with <see cref="UnstartedAction"/>.</summary>
    protected void ReplaceUnstarted(IAction action) => chains[^1].nextAction = action;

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
            running.nextActionTimeCount += Clock.Delta;
            if (running.seriesActions.Count == 0)
            {
                ExecuteSequenceAction(running, isOldest: i == 0, isNewest: i == chains.Count - 1);
            }

            if (running.seriesActions.Count > 0)
            {
                // Counted from the frame in which the series was handed in, that frame's time included.
                running.seriesActionsTimeCount += Clock.Delta;
                ExecuteDueSeries(running);
            }
        }

        running = null;
        chains.RemoveAll(static chain => chain.nextAction == null && chain.seriesActions.Count == 0);
    }

    private static void ExecuteSequenceAction(Chain chain, bool isOldest, bool isNewest)
    {
        if (chain.nextAction is not { } action)
        {
            return;
        }

        switch (ChainTurns.TurnOf(action, IsDue(chain.nextActionTimeCount, action), isOldest, isNewest))
        {
            case ChainTurns.Turn.Drop:
                chain.nextAction = null;
                break;
            case ChainTurns.Turn.Run:
                (chain.nextAction, chain.nextActionTimeCount, chain.HasStarted) = (null, 0, true);
                chain.nextAction = action.Do() ?? chain.nextAction;
                break;
        }
    }

    private static bool IsDue(float timeCount, IAction action) => timeCount + ToleranceSeconds >= action.TimeDelay;

    private static void ExecuteDueSeries(Chain chain)
    {
        for (var i = 0; i < chain.seriesActions.Count;)
        {
            if (IsDue(chain.seriesActionsTimeCount, chain.seriesActions[i]))
            {
                ExecuteSeriesAction(chain, i);
            }
            else
            {
                i++;
            }
        }
    }

    private static void ExecuteSeriesAction(Chain chain, int index)
    {
        var action = chain.seriesActions[index];
        chain.seriesActions.RemoveAt(index);
        action.Do();
    }

    private sealed class Chain
    {
        public IAction? nextAction;
        public List<IAction> seriesActions = [];
        public bool HasStarted;

        /// <summary>Game time since the last link ran.</summary>
        public float nextActionTimeCount;

        /// <summary>Game time since the series was handed in.</summary>
        public float seriesActionsTimeCount;
    }
}
