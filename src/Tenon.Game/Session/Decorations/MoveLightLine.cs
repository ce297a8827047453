namespace Tenon.Game;

/// <summary>A streak of light that rises along its own up axis and is gone after three seconds.</summary>
public sealed class MoveLightLine : Component
{
    private const float LifeSeconds = 3;
    private const float WorldUnitsPerSecond = 10;

    protected override void OnFirstFrame() => this.DestroyAfter(LifeSeconds);

    protected override void OnUpdate() => Node.Position += Curves.Direction(Node.Rotation + 90) * WorldUnitsPerSecond * Clock.Delta;
}
