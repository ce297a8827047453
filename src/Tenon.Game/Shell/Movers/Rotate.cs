/*
 * Turns its node by speed on every update, wrapping at 360.
 */
namespace Tenon.Game;

/// <param name="speed">Degrees a frame.</param>
public sealed class Rotate(float speed = 0.5f) : Component
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + speed) % 360;
}
