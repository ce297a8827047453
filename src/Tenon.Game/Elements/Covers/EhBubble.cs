/*
 * Credits the bubble goal when EhCover takes off the last layer.
 */
namespace Tenon.Game;

public sealed class EhBubble(GameCore gameCore, BlockData blockData) : EhCover(gameCore, blockData)
{
    public override BlockType GetGoalType() => BlockType.Bubble;
}
