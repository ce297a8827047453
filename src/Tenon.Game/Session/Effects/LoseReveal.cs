namespace Tenon.Game;

/// <summary>While the pointer is held on it, the lose screen that it stands in vanishes and the board can be studied.</summary>
public sealed class LoseReveal : Component, IPressHandler
{
    private Node? LoseScreen => Node.Parent?.Parent;

    public void OnPointerDown(PointerEvent pointer) => LoseScreen?.Alpha = 0;

    public void OnPointerUp(PointerEvent pointer) => LoseScreen?.Alpha = 1;
}
