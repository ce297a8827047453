namespace Tenon.Game;

/// <summary>Breaks on its fourth hit; hits that a cover absorbs count too.</summary>
public sealed class EhPaperBox : FixtureHandler
{
    public const int StartLife = 4;

    public EhPaperBox(GameCore gameCore, BlockData blockData) : base(gameCore, blockData) => blockData.Life = StartLife;

    public override bool CanBeEliminated() => blockData.Life <= 0;

    public override void OnMatched(MatchInfo matchInfo) => blockData.Life--;

    public override int CollectGoal(Goal levelGoal) => blockData.Life <= 0 ? 1 : 0;
}
