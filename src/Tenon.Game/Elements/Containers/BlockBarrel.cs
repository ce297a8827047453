/*
 * Plays a burst when the barrel breaks and gives the view back.
 */
namespace Tenon.Game;

public sealed class BlockBarrel : BaseBlock
{
    private const float BurstSeconds = 2;

    public override void EliminateBody(MatchType matchType)
    {
        var burst = Resources.Instantiate(ElementEffects.BarrelBurst, this);
        // Detached first, so that the burst can outlive the barrel's view for its two seconds.
        burst.SetParent(null, keepWorld: true);
        burst.DestroyAfter(BurstSeconds);
        RevertSelf();
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.Barrel))]
    private void Build() => BuildStanding("barrel");
}
