/*
 * Draws the ordinary block: wood with no picture named for it.
 */
namespace Tenon.Game;

public sealed class BlockNormal : BaseBlock
{
    [Template(ElementsGenerator.Cells + nameof(BlockType.Normal))]
    private void Build() => BuildOnWood(null);
}
