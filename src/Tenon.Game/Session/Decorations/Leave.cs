namespace Tenon.Game;

/// <summary>A picture that drifts from where it is put to the top of the screen.</summary>
public sealed class Leave : Component
{
    private static readonly Vector2 Destination = new(0, 4.5f);

    public void init(float x, float y) => Node.Position = new Vector2(x, y);

    public void OnMove() => this.MoveTo(Destination, 2);
}
