namespace Tenon.Engine;

/// <summary>Shows the node's children only where a sprite, stretched over the node, is opaque.</summary>
public sealed class AlphaMask(Sprite? sprite = null) : Component
{
    public Sprite? Sprite { get; set; } = sprite;

    private protected override void Link() => Node.Mask = this;
}
