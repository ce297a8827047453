/*
 * Picks an unclaimed lock and gives its view to the key's view, which does the opening when it is
 * eliminated.
 */
namespace Tenon.Game;

/// <summary>A key that is cleared opens one of the locks.</summary>
public sealed class EhKey(GameCore gameCore, BlockData blockData) : ClearableHandler(gameCore, blockData)
{
    public override void OnEliminateComplete() => EliminateLockBlock();

    private void EliminateLockBlock()
    {
        var board = BoardZone.Instance;
        if (board.ViewOf(blockData) is not BlockKey key
            || gameBoard.RecordsOf(BlockType.LockBlock, padlock => !padlock.isSelect).PickOrNone() is not { } chosen)
        {
            return;
        }
        // Claimed at once, while the lock still stands, so that a second key cannot pick it too.
        chosen.isSelect = true;
        key.SetOpenLock(board.ViewOf(chosen) as BlockLock);
    }
}
