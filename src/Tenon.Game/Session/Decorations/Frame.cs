namespace Tenon.Game;

/// <summary>A piece of frame that leaps up, tumbles off the bottom of the screen and is gone.</summary>
public sealed class Frame : Component
{
    private const float FallSeconds = 1.5f;
    private const float FloorY = -1500;
    private const float LeapUnits = 1200;

    protected override void OnEnable()
    {
        this.RotateTo(Chance.Looks.Range(-50f, 50f), FallSeconds);
        this.LocalJumpTo(new Vector2(Node.Position.X, FloorY), LeapUnits, 1, FallSeconds)
            .OnUpdate(() => Node.LocalPosition = Vector2.Round(Node.LocalPosition))
            .OnComplete(this.Destroy);
    }
}
