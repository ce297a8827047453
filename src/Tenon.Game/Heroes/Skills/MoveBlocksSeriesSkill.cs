namespace Tenon.Game;

/// <summary>A skill that rearranges the board at the tap, and leaves all the showing to the hero's view.</summary>
public abstract class MoveBlocksSeriesSkill : SkillBasic
{
    public override void PreRelease() => MoveBlocks();

    public override void ReleaseSkill()
    {
    }

    protected abstract void MoveBlocks();
}
