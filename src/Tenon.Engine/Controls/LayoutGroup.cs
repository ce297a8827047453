namespace Tenon.Engine;

/// <summary>Places the node's active children by their sizes, late in any step in which one of them came, went or was resized.</summary>
public abstract class LayoutGroup : Component
{
    private bool isQueued;

    public Insets Padding { get; init; }

    /// <summary>
    /// Where the children gather in the node, and how they line up across the run; one of the <see cref="Anchor"/> places.
    /// </summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>The node takes the width of its children.</summary>
    public bool FitsWidth { get; init; }

    public bool FitsHeight { get; init; }

    /// <summary>Places the children now, for code that needs their positions in this same step.</summary>
    public void Arrange()
    {
        isQueued = true;
        if (Enabled && !IsDestroyed)
        {
            var items = Node.Children.Where(static child => child.IsActive && !child.IgnoresLayout).ToList();
            var corners = new Vector2[items.Count];
            var extent = items.Count == 0 ? Vector2.Zero : Measure(items, corners);
            var padded = extent + Padding.Total;
            Node.Size = new Vector2(FitsWidth ? padded.X : Node.Size.X, FitsHeight ? padded.Y : Node.Size.Y);

            var topLeft = Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom + extent.Y) + (Node.Size - padded) * Alignment;
            for (int i = 0; i < items.Count; i++)
            {
                var item = items[i];
                item.LocalPosition = topLeft + new Vector2(corners[i].X, -corners[i].Y - item.Size.Y) + item.Pivot * item.Size;
            }
        }
        isQueued = false;
    }

    internal void Invalidate()
    {
        if (isQueued || !IsEnabledInScene)
        {
            return;
        }

        isQueued = true;
        Runtime.Current.Scenes.QueueLayout(this);
    }

    protected override void OnEnable()
    {
        // At once as well, so that whoever wakes with the group already finds its children in place.
        Arrange();
        Invalidate();
    }

    /// <summary>Gives each item's upper left corner, counted right and down, and returns the room that they take together.</summary>
    private protected abstract Vector2 Measure(List<Node> items, Vector2[] corners);

    private protected override void Link() => Node.Layout = this;
}
