namespace Tenon.Game;

/// <summary>Something that a reward can give.</summary>
public sealed class ItemModel : TableModel
{
    public ItemType Type;
    public string? Name;
    public int Amount;

    /// <summary>Which prop or which hero it is.</summary>
    public int Link;
}
