/*
 * Falls by the inherited rules and answers true to IsFallingCollect.
 */
namespace Tenon.Game;

public sealed class EhToy(GameCore gameCore, BlockData blockData) : FallingHandler(gameCore, blockData)
{
    public override bool IsFallingCollect() => true;
}
