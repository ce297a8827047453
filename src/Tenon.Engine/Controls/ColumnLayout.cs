/*
 * Stacks items by a running height and shifts each across the widest one by Alignment.X.
 */
namespace Tenon.Engine;

/// <summary>Top to bottom.</summary>
public sealed class ColumnLayout(float spacing = 0) : LayoutGroup
{
    public float Spacing { get; } = spacing;

    private protected override Vector2 Measure(List<Node> items, Vector2[] corners)
    {
        float width = items.Max(item => item.Size.X), y = 0;
        for (int i = 0; i < items.Count; y += items[i++].Size.Y + Spacing)
        {
            corners[i] = new Vector2((width - items[i].Size.X) * Alignment.X, y);
        }

        // Takes back the gap after the last item: heights 30 and 20 spaced by 10 give 60.
        return new Vector2(width, y - Spacing);
    }
}
