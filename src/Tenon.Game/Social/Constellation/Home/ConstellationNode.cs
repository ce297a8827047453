namespace Tenon.Game;

/// <summary>The place of one star in a constellation.</summary>
public sealed class ConstellationNode() : Image("constellation/dot")
{
    /// <summary>Lights the star.</summary>
    public void Display()
    {
        Sprite = Sprite.Load("constellation/dot_lit");
        SetNativeSize();
    }
}
