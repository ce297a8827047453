/*
 * Shows a block in the frame of its record's colour, with plain wood where no sprite is found for
 * it.
 */
namespace Tenon.Game;

public sealed class BlockRandomColor : BaseBlock
{
    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        // The choice is written back to the record because EhRandomColor compares currentColor
        // with the goal.
        if (blockData.currentColor == BlockColor.None)
        {
            blockData.currentColor = blockData.RandomColor;
        }

        elementIcon.Sprite =
            SpriteAssetData.Instance.GetRandomColorBlockFrameSprite(blockData.currentColor.ToString()) ?? CellArt.Load("wood");
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.RandomColor))]
    private void Build() => BuildTile("randomcolor_red");
}
