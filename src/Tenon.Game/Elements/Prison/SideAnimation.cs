namespace Tenon.Game;

/// <summary>A person in profile, with something that shows only while he stands.</summary>
public abstract class SideAnimation : AnimationBase
{
    protected Node idleObj = null!;

    public override void ChangeIdleState()
    {
        idleObj.SetActive(true);
        base.ChangeIdleState();
    }

    public override void ChangeWalkState()
    {
        idleObj.SetActive(false);
        base.ChangeWalkState();
    }
}
