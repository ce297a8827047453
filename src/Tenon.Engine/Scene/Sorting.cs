namespace Tenon.Engine;

/// <summary>Where a branch is drawn when it leaves its parent's order: by layer, then by order, higher in front.</summary>
public readonly record struct Sorting(SortLayer Layer, int Order = 0)
{
    public Sorting(int order) : this(SortLayer.Default, order)
    {
    }
}
