namespace Tenon.Game;

/// <summary>The rule of a cell that no hit removes, and whose row and column never clear.</summary>
public abstract class BlockerHandler(GameCore gameCore, BlockData blockData) : ElementHandler(gameCore, blockData)
{
    public override bool CanBeEliminated() => false;

    public override bool CanJoinMatch() => false;
}
