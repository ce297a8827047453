namespace Tenon.Game;

/// <summary>Blocks its lines, and breaks when a block beside it is cleared.</summary>
public sealed class EhBarrel(GameCore gameCore, BlockData blockData) : BlockerHandler(gameCore, blockData)
{
    public override bool CanBeEliminated() => true;

    public override bool CanBeNeighboringEliminated() => true;
}
