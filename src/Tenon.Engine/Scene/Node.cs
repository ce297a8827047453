namespace Tenon.Engine;

/// <summary>
/// A rectangle in the scene tree that carries components. A new node is outside the scene, and its components
/// sleep, until it is put under a node that is in the scene or given to <see cref="Scenes.Add"/>.
/// </summary>
public sealed partial class Node(string name = "Node") : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;

    public string Name { get; set; } = name;

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the scene, with every switch from here to the root on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The opacity of the whole branch.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>When set, the branch is drawn and hit in this order instead of its parent's, outside the parent's clip.</summary>
    public Sorting? Sorting { get; set; }

    /// <summary>Between branches of equal sorting, the lower z is in front.</summary>
    public float Z { get; set; }

    /// <summary>The pointer stops at this rectangle. Attaching a pointer handler sets it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The pointer passes through the whole branch.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>How far outside its rectangle the node still catches the pointer.</summary>
    public float HitMargin { get; set; }

    /// <summary>Children are drawn and hit only inside this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The node keeps its own place inside a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    public Node? Parent => parent is { IsStage: true } ? null : parent;
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent == null)
            {
                return;
            }

            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.Layout?.Invalidate();
        }
    }

    internal bool IsStage { get; private init; }
    internal bool IsPersistent { get; set; }
    internal Graphic? Graphic { get; set; }
    internal AlphaMask? Mask { get; set; }
    internal LayoutGroup? Layout { get; set; }

    private protected override Node Self => this;

    /// <summary>Adds children in order and returns this node. A component stands for its node; null is skipped.</summary>
    public Node Add(params IEnumerable<SceneObject?> items)
    {
        foreach (var item in items)
        {
            item?.Place.Reparent(this, keepWorld: false);
        }

        return this;
    }

    public override string ToString() => Path;

    internal static Node NewStage(Vector2 size) => new("Stage") { IsStage = true, IsActiveInScene = true, Size = size };

    internal void Register(Component component) => components.Add(component);

    internal void Unregister(Component component) => components.Remove(component);

    internal void Switch(bool active)
    {
        if (IsActive == active)
        {
            return;
        }

        IsActive = active;
        parent?.Layout?.Invalidate();
        RefreshActivity();
    }

    internal void Reparent(Node newParent, bool keepWorld)
    {
        if (IsDestroyed || parent == newParent)
        {
            return;
        }

        if (newParent.IsUnder(this))
        {
            throw new InvalidOperationException($"{Path} cannot be put under itself.");
        }

        var before = keepWorld ? ToScreenMatrix : default;
        Unlink();
        parent = newParent;
        newParent.children.Add(this);
        newParent.Layout?.Invalidate();
        if (keepWorld)
        {
            TakePlacement(before);
        }

        if (newParent.IsDestroyed)
        {
            DestroyBranch();
        }
        else
        {
            RefreshActivity();
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies in its branch.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (parent?.IsUnder(ancestor) ?? false);

    internal void DestroyBranch()
    {
        if (IsDestroyed)
        {
            return;
        }

        Switch(false);
        Unlink();
        var doomed = new List<Component>();
        MarkDestroyed(doomed);
        foreach (var component in doomed)
        {
            component.Finish();
        }
    }

    private void MarkDestroyed(List<Component> doomed)
    {
        IsDestroyed = true;
        doomed.AddRange(components);
        foreach (var child in children)
        {
            child.MarkDestroyed(doomed);
        }
    }

    private void Unlink()
    {
        parent?.children.Remove(this);
        parent?.Layout?.Invalidate();
        parent = null;
    }

    private void RefreshActivity()
    {
        bool active = IsActive && parent is { IsActiveInScene: true };
        if (active == IsActiveInScene)
        {
            return;
        }

        // The flags change first and the hooks run afterwards, because a hook may rearrange the branch.
        var affected = new List<Component>();
        MarkActivity(active, affected);
        if (active)
        {
            foreach (var component in affected)
            {
                component.Wake();
            }
        }
        foreach (var component in affected)
        {
            component.Refresh();
        }
    }

    private void MarkActivity(bool active, List<Component> affected)
    {
        IsActiveInScene = active;
        foreach (var component in components)
        {
            affected.Add(component);
            if (!active)
            {
                component.StopAllTasks();
            }
        }
        foreach (var child in children)
        {
            if (child.IsActive)
            {
                child.MarkActivity(active, affected);
            }
        }
    }
}
