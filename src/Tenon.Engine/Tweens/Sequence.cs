namespace Tenon.Engine;

/// <summary>Tweens and callbacks on one timeline. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> items = [];
    private readonly int scene = Runtime.Current.Scenes.LoadCount;
    private float lastStart;

    internal Sequence(SceneObject? owner) : base(owner, Ease.Linear)
    {
    }

    /// <summary>With no owner it outlives what it moves, to finish its callbacks; but not for ever, nor into another scene.</summary>
    internal override bool IsOrphaned => Target != null
        ? base.IsOrphaned
        : (IsEndless || scene != Runtime.Current.Scenes.LoadCount) && MovesOnlyTheDead();

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Adds a tween beside the one added last.</summary>
    public Sequence With(Tween tween) => Place(lastStart, tween);

    public Sequence Insert(float atSeconds, Tween tween) => Place(lastStart = atSeconds, tween);

    public Sequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Adds a callback after everything so far.</summary>
    public Sequence Call(Action? callback) => CallAt(lastStart = Duration, callback);

    public Sequence CallAt(float atSeconds, Action? callback) => Place(atSeconds, new Sequence(null).OnComplete(callback));

    public new Sequence OnComplete(Action? callback) => (Sequence)base.OnComplete(callback);

    public new Sequence OnStart(Action? callback) => (Sequence)base.OnStart(callback);

    public new Sequence Looped(int count = Forever, LoopType type = LoopType.Restart) => (Sequence)base.Looped(count, type);

    public new Sequence Delayed(float seconds) => (Sequence)base.Delayed(seconds);

    public new Sequence Unscaled() => (Sequence)base.Unscaled();

    private protected override void BeginRound()
    {
        if (LoopType == LoopType.Restart)
        {
            Pose(0, 0);
        }

        foreach (var (_, tween) in items)
        {
            tween.Rewind();
        }
    }

    private protected override void Pose(float progress, int round)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            items[i].Tween.Revisit(progress * Duration - items[i].Start);
        }

        // Tweens still to come have been put back; those under way or done now have the last word, in their order.
        foreach (var (start, tween) in items)
        {
            if (start < progress * Duration)
            {
                tween.Revisit(progress * Duration - start);
            }
        }
    }

    private protected override void Play(float progress, int round, bool innerCallbacks)
    {
        if (RunsBackwards(round))
        {
            Pose(progress, round);
            return;
        }

        float time = progress * Duration;
        for (int i = 0; i < items.Count && !IsOver && items[i].Start <= time + RuntimeClock.ToleranceSeconds; i++)
        {
            var (start, tween) = items[i];
            tween.OuterRounds = RoundsCarried(round);
            if (!tween.IsOver && !tween.IsOrphaned)
            {
                tween.Seek(progress >= 1 ? Math.Max(time - start, tween.Span) : time - start, innerCallbacks, announce: innerCallbacks);
            }
        }
    }

    private Sequence Place(float start, Tween tween)
    {
        tween.IsNested = true;
        int index = items.Count;
        while (index > 0 && items[index - 1].Start > start)
        {
            index--;
        }

        items.Insert(index, (start, tween));
        Duration = Math.Max(Duration, start + tween.Span);
        return this;
    }

    private bool MovesOnlyTheDead()
    {
        bool anyDead = false;
        foreach (var (_, tween) in items)
        {
            if (tween.IsOrphaned)
            {
                anyDead = true;
            }
            else if (tween.Target != null)
            {
                return false;
            }
        }
        return anyDead;
    }
}
