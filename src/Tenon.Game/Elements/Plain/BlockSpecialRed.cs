/*
 * Draws the special block as a tile, with no behaviour of its own.
 */
namespace Tenon.Game;

public sealed class BlockSpecialRed : BaseBlock
{
    [Template(ElementsGenerator.Cells + nameof(BlockType.SpecialBlock))]
    private void Build() => BuildTile("special");
}
