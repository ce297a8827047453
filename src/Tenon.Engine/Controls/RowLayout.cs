/*
 * Sets items side by side by a running width, and queues a new layout when Spacing is set.
 */
namespace Tenon.Engine;

/// <summary>Left to right.</summary>
public sealed class RowLayout(float spacing = 0) : LayoutGroup
{
    public float Spacing
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = spacing;

    private protected override Vector2 Measure(List<Node> items, Vector2[] corners)
    {
        float height = items.Max(item => item.Size.Y), x = 0;
        for (int i = 0; i < items.Count; x += items[i++].Size.X + Spacing)
        {
            // Corners count down from the top while Alignment.Y counts up, so it is flipped: 1
            // gives 0, the top edge.
            corners[i] = new Vector2(x, (height - items[i].Size.Y) * (1 - Alignment.Y));
        }

        return new Vector2(x - Spacing, height);
    }
}
