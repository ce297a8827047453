/*
 * Joins a hero's figure, its two clips and its event link into one tree under the scalable root.
 */
namespace Tenon.Game;

public abstract partial class SkillHero
{
    private readonly Node root = new("Root");

    public Animator MainAnimator { get; } = new();

    public HeroSkillEventLink EventLink { get; } = new();

    /// <summary>Stands the figure on this view's pivot and gives it its two states.</summary>
    protected void Assemble(CharacterAvatar avatar, Clip idle, Clip release, float releaseAt, float hideAt)
    {
        EventLink.ReleaseEvent.Add(OnRelease);
        EventLink.HideEvent.Add(OnHide);
        // Ties the two moments to the clip's own clock, then falls back to idle when the release
        // ends.
        release.Event(releaseAt, EventLink.OnRelease).Event(hideAt, EventLink.OnHide).Then(IdleTrigger);
        Add(root.Add(avatar.Carrying(MainAnimator.Add(idle).Add(release)).Carrying(EventLink)));
    }
}
