namespace Tenon.Game;

/// <summary>Lifts its node, as often as asked.</summary>
public sealed class MoveTweenerY(float dur, int loop = Tween.Forever, LoopType loopType = LoopType.Yoyo) : Component
{
    private const float Lift = 100;

    protected override void OnFirstFrame() => this.SlideYTo(Node.AnchoredPosition.Y + Lift, dur).Looped(loop, loopType);
}
