/*
 * Moves one node between its resting place and a point 460 units further up or down. Attaching
 * records both places, so the node must already be positioned by then. SetPosition puts it away,
 * OnEnter brings it in and OnExit sends it off again.
 */
namespace Tenon.Game;

/// <summary>A bar or button that slides in from beyond the screen's edge.</summary>
/// <param name="isMiddle">It leads; the others follow a moment later.</param>
public sealed class GameEnterAnimItem(bool isMiddle) : Component
{
    private const float TravelUnits = 460;
    private const float AwayScale = 1.05f;

    private Vector2 originPos;
    private Vector2 startPos;
    private Sequence? sequence;

    /// <summary>
    /// Meaningful only after OnAttach has run; a Y of exactly 0 counts as below.
    /// </summary>
    public bool IsAboveBoard => originPos.Y > 0;

    public void SetPosition() => Place(startPos, AwayScale);

    public void Rest() => Place(originPos, 1);

    public void OnEnter() => Restart()
        .Wait(isMiddle ? 0 : 0.03f)
        .Then(this.ScaleTo(1, 0.3f, Ease.OutBack.Overshooting(5)))
        .With(this.SlideTo(originPos, 0.3f, Ease.OutBack.Overshooting(1)));

    /// <summary>
    /// The scaling ends before the slide begins, so the exit takes 0.933 seconds.
    /// </summary>
    public void OnExit() => Restart()
        .Then(this.ScaleTo(AwayScale, 0.5f, Ease.InBack.Overshooting(5)))
        .Then(this.SlideTo(startPos, 0.433f, Ease.InBack.Overshooting(1)));

    protected override void OnAttach()
    {
        originPos = Node.AnchoredPosition;
        startPos = originPos + new Vector2(0, IsAboveBoard ? TravelUnits : -TravelUnits);
    }

    private void Place(Vector2 position, float scale)
    {
        sequence?.Kill();
        this.At(position).Scaled(scale);
    }

    /// <summary>
    /// Stops the running movement first, so two sequences never pull at the node together.
    /// </summary>
    private Sequence Restart()
    {
        sequence?.Kill();
        return sequence = Tween.Sequence(this);
    }
}
