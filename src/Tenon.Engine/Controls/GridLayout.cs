namespace Tenon.Engine;

/// <summary>Row by row from the upper left, each child in the middle of an equal cell.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize, Vector2 spacing = default) : LayoutGroup
{
    public int Columns { get; } = columns;
    public Vector2 CellSize { get; } = cellSize;
    public Vector2 Spacing { get; } = spacing;

    private protected override Vector2 Measure(List<Node> items, Vector2[] corners)
    {
        var pitch = CellSize + Spacing;
        for (int i = 0; i < items.Count; i++)
        {
            corners[i] = new Vector2(i % Columns, i / Columns) * pitch + (CellSize - items[i].Size) / 2;
        }

        return new Vector2(Columns, (items.Count + Columns - 1) / Columns) * pitch - Spacing;
    }
}
