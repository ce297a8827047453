/*
 * Collects work that components and nodes ask for, and does it when the runtime calls the matching
 * Run, Finish or Flush method. A component that is switched on waits in a starting list; its
 * first-frame pass moves it to the updating list if its type overrides OnUpdate. The passes walk
 * their lists by index or drain a queue, because the hooks they run may add entries meanwhile.
 */
namespace Tenon.Engine;

/// <summary>A runtime's nodes, and the lists of those that want a turn in each step.</summary>
internal sealed class SceneTree(Runtime runtime)
{
    private readonly List<Component> starting = [];
    /// <summary>
    /// A listed component's UpdateSlot is its index here, and -1 means it is not listed.
    /// </summary>
    private readonly List<Component?> updating = [];
    private readonly List<Node> doomed = [];
    private readonly Queue<LayoutGroup> untidy = [];
    private int stoppedCount;
    private SceneLoad? load;

    public Node Stage { get; } = Node.NewStage(runtime.Options.ScreenSize);
    public List<Animator> Animators { get; } = [];
    public string ActiveName { get; private set; } = "";
    public int LoadCount { get; private set; }
    public float CameraHalfHeight { get; set; } = Camera.DesignHalfHeight;
    public Sprite? Backdrop { get; set; }

    public void QueueFirstFrame(Component component) => starting.Add(component);

    public void QueueLayout(LayoutGroup group) => untidy.Enqueue(group);

    public void DestroyLater(Node node) => doomed.Add(node);

    /// <summary>
    /// A request still pending is replaced and will not be completed here.
    /// </summary>
    public SceneLoad BeginLoad(string name) => load = new SceneLoad(name);

    public void StopUpdating(Component component)
    {
        if (component.UpdateSlot < 0)
        {
            return;
        }

        // Leaves a gap instead of removing, so that other slots and a running update loop keep
        // their indices. CloseGaps later turns A, null, C into A, C and gives C slot 1.
        updating[component.UpdateSlot] = null;
        component.UpdateSlot = -1;
        stoppedCount++;
    }

    public void FinishLoad()
    {
        if (load is not { AllowActivation: true } ready)
        {
            return;
        }

        // Cleared first, so a load begun by a hook below stays pending for the next call.
        load = null;
        if (runtime.Options.Resources.FindScene(ready.SceneName) is not { } scene)
        {
            Log.Error($"Missing scene: {ready.SceneName}");
            return;
        }

        foreach (var root in Stage.Children.Where(root => !root.IsPersistent).ToArray())
        {
            root.DestroyBranch();
        }

        // Set between the two scenes: OnDestroy hooks of the old one still see the old name, and
        // the new one is instantiated under its own.
        ActiveName = ready.SceneName;
        LoadCount++;
        Log.Guard(scene, static template => template.Instantiate().Named(template.Name));
        ready.IsDone = true;
    }

    public void RunFirstFrames()
    {
        for (int i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            // A component switched off and on again before this pass is queued twice; the slot
            // check keeps it from being listed twice.
            if (component.Begin() && component.UpdateSlot < 0)
            {
                component.UpdateSlot = updating.Count;
                updating.Add(component);
            }
        }
        starting.Clear();
    }

    public void RunUpdates()
    {
        if (stoppedCount > 0)
        {
            CloseGaps();
        }

        for (int i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { } component)
            {
                Log.Guard(component, static self => self.RunUpdate());
            }
        }
    }

    public void RunClips()
    {
        for (int i = 0; i < Animators.Count; i++)
        {
            Log.Guard(Animators[i], static animator => animator.Advance());
        }

        Animators.RemoveAll(static animator => animator.TryRetire());
    }

    public void RunLayout()
    {
        // Groups queued during Arrange are handled in this same call, which ends only once no more
        // are added.
        while (untidy.TryDequeue(out var group))
        {
            group.Arrange();
        }
    }

    public void FlushDestroyed()
    {
        for (int i = 0; i < doomed.Count; i++)
        {
            // A node listed twice does no harm, since DestroyBranch returns at once for a
            // destroyed one.
            doomed[i].DestroyBranch();
        }

        doomed.Clear();
    }

    private void CloseGaps()
    {
        updating.RemoveAll(static component => component == null);
        for (int i = 0; i < updating.Count; i++)
        {
            updating[i]!.UpdateSlot = i;
        }

        stoppedCount = 0;
    }
}
