using System.Collections.Concurrent;
using System.Reflection;

namespace Tenon.Engine;

/// <summary>A behaviour on a node. One that was never attached makes a node of its own when first asked for it.</summary>
public abstract class Component : SceneObject
{
    private static readonly ConcurrentDictionary<Type, bool> UpdatingTypes = new();

    private Node? node;
    private bool isAwake;
    private bool isOn;
    private bool hadFirstFrame;

    public Node Node
    {
        get
        {
            if (node == null)
            {
                AttachTo(new Node(GetType().Name));
            }

            return node!;
        }
    }

    /// <summary>A disabled component gets no updates and no pointer, and a disabled graphic is not drawn.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsEnabledInScene => isOn;

    /// <summary>Tasks started under an earlier number are dead.</summary>
    internal int TaskGeneration { get; private set; }

    internal int UpdateSlot { get; set; } = -1;

    private protected bool IsAttached => node != null;

    private protected override Node Self => Node;

    /// <summary>Runs the steps up to their first wait at once. The task dies when the node is deactivated or destroyed.</summary>
    public Routine StartTask(IEnumerable<Wait> steps) => Runtime.Current.Scheduler.Start(this, steps);

    /// <summary>Calls back on a later frame, after the delay in game time.</summary>
    public Routine After(float seconds, Action? callback) => After(Wait.Seconds(seconds), callback);

    public Routine After(Wait wait, Action? callback) => Runtime.Current.Scheduler.Start(this, wait, callback);

    public void StopAllTasks() => TaskGeneration++;

    /// <summary>Adds children to this component's node.</summary>
    protected void Add(params IEnumerable<SceneObject?> items) => Node.Add(items);

    /// <summary>The component has just been given its node, in the scene or not.</summary>
    protected virtual void OnAttach()
    {
    }

    /// <summary>Once, when the node is first active in the scene. A branch wakes from the top down, before any of it is enabled.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppFocus(bool focused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    internal void NoticePause(bool paused) => OnAppPause(paused);

    internal void NoticeFocus(bool focused) => OnAppFocus(focused);

    internal void NoticeQuit() => OnAppQuit();

    internal void AttachTo(Node owner)
    {
        if (node != null)
        {
            throw new InvalidOperationException($"This {GetType().Name} already stands on {node.Path}.");
        }

        node = owner;
        owner.Register(this);
        if (this is IPointerHandler)
        {
            owner.CatchesPointer = true;
        }

        Link();
        OnAttach();
        Refresh();
    }

    /// <summary>Lets the engine's own components tell the node about themselves, whatever a subclass overrides.</summary>
    private protected virtual void Link()
    {
    }

    internal void Wake()
    {
        if (isAwake || IsDestroyed || node is not { IsActiveInScene: true })
        {
            return;
        }

        isAwake = true;
        Log.Guard(this, static self => self.OnWake());
    }

    internal void Refresh()
    {
        Wake();
        bool on = Enabled && !IsDestroyed && node is { IsActiveInScene: true };
        if (on == isOn)
        {
            return;
        }

        isOn = on;
        var scenes = Runtime.Current.Scenes;
        if (on)
        {
            scenes.QueueFirstFrame(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            scenes.StopUpdating(this);
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    /// <summary>Runs the first-frame hook if it is still due, and answers whether updates should follow.</summary>
    internal bool Begin()
    {
        if (isOn && !hadFirstFrame)
        {
            hadFirstFrame = true;
            Log.Guard(this, static self => self.OnFirstFrame());
        }
        return isOn && UpdatingTypes.GetOrAdd(GetType(), OverridesUpdate);
    }

    internal void RunUpdate() => OnUpdate();

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopAllTasks();
        Refresh();
        if (isAwake)
        {
            Log.Guard(this, static self => self.OnDestroy());
        }
    }

    private static bool OverridesUpdate(Type type) =>
        type.GetMethod(nameof(OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);
}
