/*
 * Plays the stand and walk animations of one figure. ChangeState ignores a repeat of the current
 * state; otherwise Enter records the new one and sets the animator trigger that bears its name.
 */
namespace Tenon.Game;

/// <summary>A person as seen from one side, standing or walking.</summary>
public partial class AnimationBase : Component
{
    private Animator peopleAnimator = null!;

    public AniState state { get; private set; }

    public virtual void ChangeState(AniState changeState)
    {
        if (changeState == state)
        {
            return;
        }

        if (changeState == AniState.Walk)
        {
            ChangeWalkState();
        }
        else if (changeState == AniState.Idle)
        {
            ChangeIdleState();
        }
    }

    public virtual void ChangeIdleState() => Enter(AniState.Idle);

    public virtual void ChangeWalkState() => Enter(AniState.Walk);

    public virtual void SetActive(bool active)
    {
        Node.SetActive(active);
        // Forgets the state, so that the next ChangeState is not ignored as a repeat and sets its
        // trigger again.
        state = AniState.None;
    }

    private void Enter(AniState next)
    {
        state = next;
        peopleAnimator.SetTrigger(next.ToString());
    }
}
