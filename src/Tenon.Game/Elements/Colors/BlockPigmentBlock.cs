/*
 * Shows a pigment block in its paint colour and, when it is cleared, sends a drop to the can that
 * its rule names.
 */
namespace Tenon.Game;

public sealed class BlockPigmentBlock : BaseBlock
{
    private EhPigmentBlock? pigmentHandler;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        // The colour is stored in the record, so a view set up later for the same record shows it
        // again.
        if (blockData.currentPaintColor == PaintColorType.None)
        {
            blockData.currentPaintColor = blockData.RandomPaintColor;
        }

        elementIcon.Sprite =
            SpriteAssetData.Instance.GetRandomPaintColorBlock(blockData.currentPaintColor) ?? CellArt.Load("pigment_grey");
    }

    public override void EliminateBody(MatchType matchType)
    {
        // Must come before whoToBeHandled is read, so that the drop flies to the can of this
        // clearing.
        pigmentHandler?.GetEliminatePaintCan();
        if (pigmentHandler?.whoToBeHandled is { } record && boardZone.ViewOf(record) is BlockPaintCan can)
        {
            can.CollectPaint(Node.Position);
        }

        RevertSelf();
    }

    protected override void BindRule() => pigmentHandler = FindRule<EhPigmentBlock>();

    [Template(ElementsGenerator.Cells + nameof(BlockType.PigmentBlock))]
    private void Build() => BuildOnWood("pigment_red");
}
