/*
 * Draws the fixed block as a tile, with no behaviour of its own.
 */
namespace Tenon.Game;

public sealed class BlockFixedBlock : BaseBlock
{
    [Template(ElementsGenerator.Cells + nameof(BlockType.FixedBlock))]
    private void Build() => BuildTile("fixed");
}
