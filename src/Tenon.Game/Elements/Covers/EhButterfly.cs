/*
 * Credits the butterfly goal once EhCover's count reaches zero layers.
 */
namespace Tenon.Game;

public sealed class EhButterfly(GameCore gameCore, BlockData blockData) : EhCover(gameCore, blockData)
{
    public override BlockType GetGoalType() => BlockType.Butterfly;
}
