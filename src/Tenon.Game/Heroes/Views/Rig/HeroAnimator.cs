namespace Tenon.Game;

/// <summary>Switches a character's animation and remembers the last trigger.</summary>
public sealed class HeroAnimator(Animator? mainAnimator) : Component
{
    public string? CurrentTrigger { get; private set; }

    public void ChangeAnimation(string trigger)
    {
        if (mainAnimator.IsLive())
        {
            mainAnimator.SetTrigger(CurrentTrigger = trigger);
        }
    }
}
