namespace Tenon.Engine;

/// <summary>Plays one of its clips at a time. The first is the one that it starts in, whenever it is enabled.</summary>
public sealed class Animator(params IEnumerable<Clip> states) : Component
{
    private readonly List<Clip> clips = [.. states];
    private readonly Dictionary<string, string> triggers = [];
    private Clip? clip;
    private int nextEvent;
    private int playCount;
    private bool isListed;
    private bool isHolding;

    public float Speed { get; set; } = 1f;
    public string? State => clip?.Name;

    /// <summary>Seconds into the present clip.</summary>
    public float Time { get; private set; }

    public Animator Add(Clip state)
    {
        clips.Add(state);
        if (clip == null && IsEnabledInScene)
        {
            Enter(state);
        }

        return this;
    }

    /// <summary>Makes a trigger lead to a state of another name.</summary>
    public Animator OnTrigger(string trigger, string state)
    {
        triggers[trigger] = state;
        return this;
    }

    public Clip? FindClip(string state) => clips.Find(candidate => candidate.Name == state);

    public void SetTrigger(string trigger) => Play(triggers.GetValueOrDefault(trigger, trigger));

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state)
    {
        if (FindClip(state) is { } found)
        {
            Enter(found);
        }
        else
        {
            Log.Error($"{Node.Path} has no animation state {state}.");
        }
    }

    protected override void OnEnable()
    {
        if ((clip ?? clips.FirstOrDefault()) is { } first)
        {
            Enter(first);
        }
    }

    protected override void OnDisable()
    {
        var left = clip;
        clip = null;
        playCount++;
        left?.Leave();
    }

    internal void Advance()
    {
        if (clip is not { } playing || isHolding || !IsEnabledInScene)
        {
            return;
        }

        Time += Clock.Delta * Speed;
        playing.Apply(Math.Min(Time, playing.Length));

        // An event may switch the state or put the object away.
        int play = playCount;
        float reached = Time + RuntimeClock.ToleranceSeconds;
        while (play == playCount && nextEvent < playing.Events.Count && playing.Events[nextEvent].Time <= reached)
        {
            Log.Guard(playing.Events[nextEvent++].Raise);
        }

        if (play != playCount || reached < playing.Length)
        {
            return;
        }

        if (playing.Loops)
        {
            (Time, nextEvent) = (Math.Max(0, Time - playing.Length), 0);
        }
        else if (playing.NextState is { } next)
        {
            Play(next);
        }
        else
        {
            isHolding = true;
        }
    }

    /// <summary>Answers whether there is nothing left to play, and if so counts the animator as off the step's list.</summary>
    internal bool TryRetire() => !(isListed = clip != null && !isHolding && IsEnabledInScene);

    private void Enter(Clip state)
    {
        if (clip != state)
        {
            clip?.Leave();
        }

        (clip, Time, nextEvent, isHolding) = (state, 0, 0, false);
        playCount++;
        state.Apply(0);
        if (!isListed)
        {
            Runtime.Current.Scenes.Animators.Add(this);
        }

        isListed = true;
    }
}
