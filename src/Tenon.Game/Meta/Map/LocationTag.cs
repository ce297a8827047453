/*
 * Plays a pin's hop in two steps. JumpToTarget stores the goal and triggers the clip, and the
 * clip's event then calls OnJump, which moves the tag and finally runs the completion.
 */
namespace Tenon.Game;

/// <summary>A pin that hops from one level to the next. The map shows none at present.</summary>
public sealed class LocationTag : Component
{
    private const string JumpTrigger = "jump";

    private readonly Animator mainAnimator;
    private Vector2 targetPosition;
    private Action? onComplete;

    public LocationTag()
    {
        var pin = new Image("map/pin").Pivoted(Anchor.Bottom);
        // The pin squashes to 0.7 at time 0.2, and the leap starts at that same moment. Its bottom
        // pivot keeps the tip on the ground meanwhile.
        var crouchAndLeap = new Clip(JumpTrigger, 1).Then("idle")
            .ScaleY(pin, (0, 1), (0.2f, 0.7f), (0.4f, 1.15f), (1, 1))
            .Event(0.2f, OnJump);
        mainAnimator = this.Holding(pin).Attach(new Animator(new Clip("idle", 0), crouchAndLeap));
    }

    public void JumpToTarget(Vector2 target, Action? completion)
    {
        (targetPosition, onComplete) = (target, completion);
        // The fields must be set first, because OnJump reads them when the event fires.
        mainAnimator.SetTrigger(JumpTrigger);
    }

    private void OnJump()
    {
        AudioController.Instance.PlaySound(SoundConstants.LocationJump, 2.6f);
        Tween.Sequence(this).Then(this.JumpTo(targetPosition, height: 0.1f, jumps: 1, 0.73333335f)).Wait(0.7f).Call(onComplete);
    }
}
