/*
 * Credits the vine goal as the record's last layer goes.
 */
namespace Tenon.Game;

public sealed class EhVine(GameCore gameCore, BlockData blockData) : EhCover(gameCore, blockData)
{
    public override BlockType GetGoalType() => BlockType.Vine;
}
