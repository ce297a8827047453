namespace Tenon.Game;

public abstract class PersonHandler(GameCore gameCore, BlockData blockData) : BlockerHandler(gameCore, blockData)
{
    /// <summary>Steps onto an empty cell beside it, if there is one.</summary>
    public void Shift()
    {
        if (gameBoard.FindHolderNeighbors(blockData.X, blockData.Y).FindAll(cell => cell.IsEmpty).PickOrNone() is { } free)
        {
            MoveTo(free);
        }
    }
}
