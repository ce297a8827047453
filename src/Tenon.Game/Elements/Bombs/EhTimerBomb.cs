namespace Tenon.Game;

/// <summary>Counts the pieces down. At zero the board's bomb matcher blows up the square around it.</summary>
public sealed class EhTimerBomb : ClearableHandler
{
    private const int DefaultLife = 6;

    public EhTimerBomb(GameCore gameCore, BlockData blockData) : base(gameCore, blockData)
    {
        if (blockData.Life <= 0)
        {
            blockData.Life = DefaultLife;
        }
    }

    /// <summary>The bomb was defused in this move, rather than blown up.</summary>
    public bool hasEliminatedMatch { get; private set; }

    public override void OnWidgetCombined()
    {
        hasEliminatedMatch = false;
        if (!blockData.HasCover)
        {
            blockData.Life--;
        }
    }

    public override void OnMatched(MatchInfo matchInfo) => hasEliminatedMatch |= matchInfo.matchType != MatchType.Bomb;

    public override int CollectGoal(Goal levelGoal) => hasEliminatedMatch ? 1 : 0;
}
