namespace Tenon.Game;

/// <summary>The rule of an element that fills its lines but stays when they clear.</summary>
public abstract class FixtureHandler(GameCore gameCore, BlockData blockData) : ElementHandler(gameCore, blockData)
{
    public override bool CanBeEliminated() => false;

    public override bool CanJoinMatch() => true;
}
