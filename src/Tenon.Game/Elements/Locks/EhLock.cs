namespace Tenon.Game;

public sealed class EhLock(GameCore gameCore, BlockData blockData) : BlockerHandler(gameCore, blockData)
{
    private bool isOpen;

    /// <summary>
    /// A lock counts when its key has opened it. A blast that reaches it leaves it standing, so it must not count then, or the
    /// goal would be met with locks still on the board.
    /// </summary>
    public override int CollectGoal(Goal levelGoal) => isOpen ? 1 : 0;

    public void ClearLock()
    {
        isOpen = true;
        gameCore.TakeOff(blockData);
    }
}
