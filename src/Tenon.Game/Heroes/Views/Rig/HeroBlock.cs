namespace Tenon.Game;

/// <summary>A block that a scene may hand to a character.</summary>
public sealed class HeroBlock : Component
{
    public void Setup(SceneObject parent, Vector2 position, float scale)
    {
        this.SetParent(parent);
        this.Scaled(scale).Node.Position = position;
    }
}
