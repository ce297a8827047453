namespace Tenon.Game;

public sealed class EhLock(GameCore gameCore, BlockData blockData) : BlockerHandler(gameCore, blockData)
{
    public void ClearLock() => gameCore.TakeOff(blockData);
}
