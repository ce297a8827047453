namespace Tenon.Game;

/// <summary>When its line clears it scores its face, rolls again and jumps to another row and column.</summary>
public sealed class EhDice : FixtureHandler
{
    private int lastPoint;
    private bool isCollecting;
    private bool hasRolled;

    public EhDice(GameCore gameCore, BlockData blockData) : base(gameCore, blockData)
    {
        RandomPoints();
        lastPoint = dicePoint;
    }

    public int dicePoint { get; private set; }

    /// <summary>It has jumped, and its view has yet to follow.</summary>
    public bool IsChanged => IsAheadOfView();

    public override void OnPreEliminate()
    {
        if (hasRolled)
        {
            return;
        }

        hasRolled = true;
        RandomPoints();
        Throw();
    }

    public override int CollectGoal(Goal levelGoal)
    {
        int points = isCollecting ? 0 : lastPoint;
        isCollecting = true;
        return points;
    }

    public override void OnHandleComplete() => isCollecting = hasRolled = false;

    /// <summary>The dice is loaded towards its middle faces.</summary>
    public void RandomPoints()
    {
        lastPoint = dicePoint;
        dicePoint = Chance.Rules.Range(1, 101) switch
        {
            <= 15 => Chance.Rules.Range(1, 3),
            <= 85 => Chance.Rules.Range(2, 5),
            _ => Chance.Rules.Range(5, 7),
        };
    }

    private void Throw()
    {
        var free = gameBoard.placeHolders.Where(cell => cell.CanPlace && cell.x != blockData.X && cell.y != blockData.Y);
        if (free.ToList().PickOrNone() is { } landing)
        {
            MoveTo(landing);
        }
    }
}
