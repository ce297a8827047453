namespace Tenon.Game;

/// <summary>Every hit takes an apple, even one that a cover absorbs.</summary>
public sealed class EhFruitBasket(GameCore gameCore, BlockData blockData) : FixtureHandler(gameCore, blockData)
{
    public override bool CanBeEliminated() => blockData.Life <= 0;

    public override void OnMatched(MatchInfo matchInfo) => blockData.Life--;

    public override int CollectGoal(Goal levelGoal) => blockData.IsAssociatedBlock ? 0 : 1;
}
