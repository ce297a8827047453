namespace Tenon.Engine;

/// <summary>A change over time. It plays from the moment it is made, and reads its starting values when it begins.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? onStart;
    private Action? onUpdate;
    private Action? onLoop;
    private Action? onComplete;
    private Ease ease;
    private float delay;
    private int loops = 1;
    private int round;
    private double elapsed;
    private bool isUnscaled;

    private protected Tween(SceneObject? target, Ease ease)
    {
        (Target, this.ease) = (target, ease);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive => !IsOver;

    public bool IsPlaying => IsActive && !IsPaused;
    public bool IsPaused { get; private set; }

    /// <summary>Seconds of one round.</summary>
    public float Duration { get; private protected set; }

    internal SceneObject? Target { get; private set; }
    internal bool IsNested { get; set; }
    internal int OuterRounds { get; set; }
    internal bool IsOver { get; private set; }
    internal bool HasBegun { get; private set; }

    /// <summary>Seconds from being made to completing; an endless tween counts one round.</summary>
    internal float Span => delay + Duration * Math.Max(loops, 1);

    internal virtual bool IsOrphaned => Target is { IsDestroyed: true };

    private protected bool IsEndless => loops < 0;
    private protected LoopType LoopType { get; private set; }

    /// <param name="owner">The sequence dies with this object, and is reached by its KillTweens and CompleteTweens.</param>
    public static Sequence Sequence(SceneObject? owner = null) => new(owner);

    /// <summary>Tweens any number.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set, Ease ease = default, SceneObject? owner = null) =>
        Progress(owner, seconds, ease, () => k => set(float.Lerp(from, to, k)));

    /// <summary>The general form: <paramref name="begin"/> reads the starting state and returns what to do at each progress.</summary>
    public static Tween Progress(SceneObject? owner, float seconds, Ease ease, Func<Action<float>> begin) =>
        new ProgressTween(owner, seconds, ease, begin);

    /// <summary>A callback that, unlike a task, outlives its owner's being deactivated.</summary>
    public static Tween Delay(float seconds, Action callback, SceneObject? owner = null) =>
        Sequence(owner).Wait(seconds).OnComplete(callback);

    public Tween Eased(Ease value) => Changed(ease = value);

    public Tween Delayed(float seconds) => Changed(delay = seconds);

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled() => Changed(isUnscaled = true);

    public Tween OwnedBy(SceneObject owner) => Changed(Target = owner);

    public Tween Looped(int count = Forever, LoopType type = LoopType.Restart)
    {
        (loops, LoopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    public Tween OnStart(Action? callback) => Changed(onStart = callback);

    public Tween OnUpdate(Action? callback) => Changed(onUpdate = callback);

    /// <summary>Called at the end of every round.</summary>
    public Tween OnLoop(Action? callback) => Changed(onLoop = callback);

    public Tween OnComplete(Action? callback) => Changed(onComplete = callback);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops where it is, with no callback.</summary>
    public void Kill() => IsOver = true;

    /// <summary>Jumps to the end and runs the completion. An endless tween goes on.</summary>
    /// <param name="withInnerCallbacks">Also run what a sequence would have called on the way.</param>
    public void Complete(bool withInnerCallbacks = false)
    {
        if (!IsEndless && !IsOrphaned)
        {
            Seek(Span, withInnerCallbacks, announce: true);
        }
    }

    internal void Advance(RuntimeClock clock)
    {
        if (IsOrphaned)
        {
            Kill();
        }
        else if (!IsPaused)
        {
            Seek((float)(elapsed += isUnscaled ? RuntimeClock.StepSeconds : clock.Delta), innerCallbacks: true, announce: true);
        }
    }

    /// <summary>Moves forward to a time counted from the tween's making.</summary>
    internal void Seek(float time, bool innerCallbacks, bool announce)
    {
        time -= delay;
        if (IsOver || time < -RuntimeClock.ToleranceSeconds)
        {
            return;
        }

        if (!HasBegun)
        {
            HasBegun = true;
            Announce(onStart, announce);
            Begin();
        }

        bool finished = !IsEndless && time >= Duration * loops - RuntimeClock.ToleranceSeconds;
        int reached = finished ? loops - 1 : RoundAt(time);
        for (; round < reached && !IsOver; round++)
        {
            Show(Duration, round, innerCallbacks);
            Announce(onLoop, announce);
            if (!IsOver)
            {
                BeginRound();
            }
        }

        if (IsOver)
        {
            return;
        }

        Show(finished ? Duration : time - round * Duration, round, innerCallbacks);
        Announce(onUpdate, announce);
        if (!finished || IsOver)
        {
            return;
        }

        IsOver = true;
        Announce(onLoop, announce);
        Announce(onComplete, announce);
    }

    /// <summary>Shows a moment again without counting it as played, for a sequence that runs backwards or starts over.</summary>
    internal void Revisit(float time)
    {
        if (!HasBegun || IsOrphaned)
        {
            return;
        }

        time = Math.Clamp(time - delay, 0, Span - delay);
        int at = Math.Min(RoundAt(time), Math.Max(loops, 1) - 1);
        Pose(Shaped(time - at * Duration, at), at);
    }

    /// <summary>Lets a nested tween play again from the starting values that it read the first time.</summary>
    internal void Rewind()
    {
        (IsOver, round) = (false, 0);
        BeginRound();
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void BeginRound()
    {
    }

    private protected abstract void Pose(float progress, int round);

    private protected virtual void Play(float progress, int round, bool innerCallbacks) => Pose(progress, round);

    /// <summary>How many whole rounds this one builds on, counting those of the sequences around it.</summary>
    private protected int RoundsCarried(int inRound) =>
        LoopType == LoopType.Incremental ? OuterRounds * Math.Max(loops, 1) + inRound : OuterRounds;

    private protected bool RunsBackwards(int inRound) => LoopType == LoopType.Yoyo && inRound % 2 == 1;

    private static void Announce(Action? callback, bool announce)
    {
        if (announce)
        {
            Log.Guard(callback);
        }
    }

    private int RoundAt(float time) => Duration > 0 ? Math.Max(0, (int)(time / Duration)) : 0;

    private void Show(float time, int inRound, bool innerCallbacks) => Play(Shaped(time, inRound), inRound, innerCallbacks);

    private float Shaped(float time, int inRound)
    {
        float share = Duration > 0 ? time / Duration : 1;
        return ease.Evaluate(RunsBackwards(inRound) ? 1 - share : share);
    }

    private Tween Changed<T>(T _) => this;
}
