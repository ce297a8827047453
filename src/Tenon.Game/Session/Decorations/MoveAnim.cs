namespace Tenon.Game;

/// <summary>Nudges its node to the right and back, for ever.</summary>
public sealed class MoveAnim : Component
{
    private const float NudgeUnits = 20;

    protected override void OnFirstFrame() =>
        this.SlideXTo(Node.AnchoredPosition.X + NudgeUnits, 0.5f).Looped(Tween.Forever, LoopType.Yoyo);
}
