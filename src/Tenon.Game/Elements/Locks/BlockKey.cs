/*
 * Sends a key icon flying to the lock chosen for it when the key is eliminated. SetOpenLock must
 * come between Setup, which forgets the lock, and EliminateBody; with no lock set, the key only
 * reverts.
 */
namespace Tenon.Game;

public sealed class BlockKey : BaseBlock
{
    private BlockLock? lockBlock;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        lockBlock = null;
    }

    public void SetOpenLock(BlockLock? padlock) => lockBlock = padlock;

    public override void EliminateBody(MatchType matchType)
    {
        if (lockBlock is { } padlock)
        {
            // The lock opens on landing, not before; Collect is handed over for UnLockAnima to
            // call if locks are a goal.
            var arrive = ElementFlights.Begin(holdsEndCheck: true).Landing(() => padlock.UnLockAnima(padlock.Collect));
            var key = SpriteAssetData.Instance.GetGoalSprite(blockData.Type.Lower());
            GoalCollectAnimation.Show(key, Node.Position, padlock.Node.Position, arrive, AnimationType.Normal);
        }
        RevertSelf();
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.Key))]
    private void Build() => BuildOnWood("key");
}
