namespace Tenon.Game;

/// <summary>The rule of a block that fills its lines and goes with them.</summary>
public abstract class ClearableHandler(GameCore gameCore, BlockData blockData) : ElementHandler(gameCore, blockData)
{
    public override bool CanBeEliminated() => true;

    public override bool CanJoinMatch() => true;
}
