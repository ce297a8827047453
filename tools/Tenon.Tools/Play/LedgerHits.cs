namespace Tenon.Tools;

/// <summary>
/// The hits since the goal ledger's last check, as the board tells them, for the goals that count hits rather than what leaves.
/// A fruit basket loses an apple at every hit, even one that its cover takes, but an apple counts only when the hit gets past the
/// cover. A dice counts the face that it showed when the first hit of a step got past its cover, and rolls then. A hat and a
/// crayon box count one for every hit that gets past the cover, and a crayon box one more when it is used up and leaves.
/// </summary>
public sealed class LedgerHits
{
    private readonly GameCore core;
    private readonly List<Hit> hits = [];

    public LedgerHits(GameCore core)
    {
        this.core = core;
        core.gameBoard.OnHit += OnHit;
    }

    public static bool CountsHits(BlockType type) =>
        type is BlockType.FruitBasket or BlockType.Dice or BlockType.MagicHatStars or BlockType.CrayonBox;

    /// <summary>Counts from the given check on.</summary>
    public void Restart() => hits.Clear();

    /// <param name="seen">Every record of the kind that stood on the board at the last check or came onto it since.</param>
    public LedgerAccount Account(BlockType type, IReadOnlyList<LedgerItem> seen, LedgerSnapshot now)
    {
        var standing = now.Items.Where(item => item.Type == type).ToList();
        var landed = hits.Where(hit => hit.Record.Type == type && !hit.IsAbsorbed).ToList();
        return type switch
        {
            BlockType.FruitBasket => Apples(seen, standing),
            BlockType.CrayonBox => new(seen.Count + landed.Count, standing.Count, 0, Cells(landed), IsWonByHits: true),
            BlockType.Dice => Faces(landed),
            _ => new(landed.Count, 0, 0, Cells(landed), IsWonByHits: true),
        };
    }

    /// <summary>The apples that the baskets had, and have now; those that their covers took were lost for nothing.</summary>
    private LedgerAccount Apples(IReadOnlyList<LedgerItem> seen, List<LedgerItem> standing)
    {
        var (had, have) = (seen.Sum(item => Math.Max(0, item.Life)), standing.Sum(item => Math.Max(0, item.Record.Life)));
        var underCovers = hits.Count(hit => hit.Record.Type == BlockType.FruitBasket && hit.IsAbsorbed);
        var emptied = seen.Where(item => Math.Max(0, item.Record.Life) < item.Life).Select(item => item.Cell).ToList();
        return new(had, have, Math.Min(underCovers, had - have), emptied);
    }

    /// <summary>A dice counts its face once in a step, however many of the step's lines pass through it.</summary>
    private static LedgerAccount Faces(List<Hit> landed)
    {
        var scoring = landed.DistinctBy(hit => (hit.Record, hit.Step)).ToList();
        return new(scoring.Sum(hit => hit.Face), 0, 0, Cells(scoring), IsWonByHits: true);
    }

    private static List<(int X, int Y)> Cells(List<Hit> landed) => [.. landed.Select(hit => hit.Cell)];

    /// <summary>The matches of the step being cleared mark the step, and a dice's face is read before the dice hears the hit.</summary>
    private void OnHit(BlockData record, bool isAbsorbed)
    {
        var face = core.gameBoard.GetElementHandler(record) is EhDice dice ? dice.dicePoint : 1;
        hits.Add(new Hit(record, (record.X, record.Y), isAbsorbed, core.curMatchInfos, face));
    }

    private sealed record Hit(BlockData Record, (int X, int Y) Cell, bool IsAbsorbed, object? Step, int Face);
}
