/*
 * Plays a reward's leap as two hops, a high one to a random spot and a low one just beyond it,
 * while the shadow is tweened alongside. JumpAnimation builds the sequence; what follows it is
 * left to the callback.
 */
namespace Tenon.Game;

/// <summary>A reward that jumps out of where it was won and bounces once, over its shadow.</summary>
public abstract class CollectAnimationBase : Component
{
    private const float JumpingScale = 0.72f;
    private const float BounceDistance = 0.15f;

    private static readonly Vector2 ToGround = new(0, -0.2f);

    protected Image shadow { get; } = new("home/ground_shadow");

    public void JumpAnimation(Action? onComplete, CollectAnimationAdditionalParam param)
    {
        this.SetActive(true);
        Node.Scale = Node.WorldScale * JumpingScale;
        var offset = new Vector2(
            Chance.Looks.Range(param.minRange.X, param.maxRange.X), Chance.Looks.Range(param.minRange.Y, param.maxRange.Y));
        var landing = Node.Position + offset;
        // The second hop goes on 0.15 units in the same direction. A zero offset is used as it is,
        // because normalizing it would give NaN.
        var rest = landing + BounceDistance * (offset == Vector2.Zero ? offset : Vector2.Normalize(offset));
        Tween.Sequence(this)
            .Then(this.JumpTo(landing, height: 1, jumps: 1, param.d1).Eased(Ease.InSine))
            .With(ShadowFollowing(landing, param.d1))
            .Then(this.JumpTo(rest, height: 0.3f, jumps: 1, param.d2))
            .With(ShadowFollowing(rest, param.d2))
            .Wait(0.3f)
            .OnComplete(onComplete);
    }

    /// <summary>
    /// In a hop of 1 s the shadow shrinks to 0.55 in 0.3 s and regrows over the other 0.7 s.
    /// </summary>
    private Sequence ShadowFollowing(Vector2 landing, float seconds) => Tween.Sequence(this)
        .Then(shadow.MoveTo(landing + ToGround, seconds))
        .With(shadow.ScaleTo(0.55f, 0.3f * seconds))
        .Insert(0.3f * seconds, shadow.ScaleTo(1, 0.7f * seconds));
}
