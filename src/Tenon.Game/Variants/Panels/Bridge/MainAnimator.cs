namespace Tenon.Game;

/// <summary>Drives an animator by triggers, and runs it only while this component is enabled.</summary>
public sealed class MainAnimator(Animator mainAnimator) : Component
{
    public Animator Animator { get; } = mainAnimator;

    public void ChangeAnimation(string trigger) => Animator.SetTrigger(trigger);

    public bool IsCurrentAniName(string name) => Animator.State == name;

    public void Activation() => Animator.Enabled = true;

    public void UnActivation() => Animator.Enabled = false;

    protected override void OnAttach() => this.Attach(Animator);

    protected override void OnEnable() => Activation();

    protected override void OnDisable() => UnActivation();
}
