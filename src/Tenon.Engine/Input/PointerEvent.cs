namespace Tenon.Engine;

/// <summary>The pointer at one moment. Points are screen units from the centre of the screen, y up.</summary>
/// <param name="Delta">The way since the last event.</param>
/// <param name="PressPosition">Where the button went down.</param>
/// <param name="Hit">The node under the pointer.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Hit)
{
    public Vector2 WorldPosition => Camera.ToWorld(Position);
}
