namespace Tenon.Game;

/// <summary>The place of one star in a constellation.</summary>
public sealed class ConstellationNode() : Image("constellation/dot")
{
    private const string lightDotSprite = "constellation/dot_lit";

    /// <summary>Lights the star.</summary>
    public void Display()
    {
        Sprite = Sprite.Load(lightDotSprite);
        SetNativeSize();
    }
}
