namespace Tenon.Game;

public sealed class EhPigmentBlock(GameCore gameCore, BlockData blockData) : ClearableHandler(gameCore, blockData)
{
    /// <summary>The can that this pigment's paint goes to.</summary>
    public BlockData? whoToBeHandled { get; private set; }

    /// <summary>Chooses the first can of the pigment's colour that has room, and lowers its count.</summary>
    public void GetEliminatePaintCan()
    {
        whoToBeHandled = gameBoard.RecordsOf(BlockType.PaintCan, HasRoom).FirstOrDefault();
        if (whoToBeHandled != null && gameBoard.GetElementHandler(whoToBeHandled) is EhPaintCan can)
        {
            can.UpdateLife();
        }
    }

    private bool HasRoom(BlockData can) =>
        !can.IsAssociatedBlock && can.Life > 0 && can.RandomPaintColor == blockData.currentPaintColor;
}
