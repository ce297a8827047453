namespace Tenon.Game;

/// <summary>Switches a character's animation and remembers the last trigger.</summary>
public sealed class HeroAnimator(Animator? mainAnimator) : Component
{
    private string? currentTrigger;

    public string? CurrentTrigger => currentTrigger;

    public void ChangeAnimation(string trigger)
    {
        if (mainAnimator.IsLive())
        {
            mainAnimator.SetTrigger(currentTrigger = trigger);
        }
    }
}
