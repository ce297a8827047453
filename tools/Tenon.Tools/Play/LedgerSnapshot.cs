namespace Tenon.Tools;

/// <summary>The board's records, the decors that lie over its cells, and the goal counts at one check of the goal ledger.</summary>
/// <param name="Decors">The decors themselves, without the cells that they stretch over.</param>
public sealed record LedgerSnapshot(List<LedgerItem> Items, List<DecorData> Decors, int[] Counts, int[] Totals)
{
    private readonly HashSet<BlockData> records = [.. Items.Select(item => item.Record)];

    public bool Holds(BlockData record) => records.Contains(record);

    public static LedgerSnapshot Take(GameCore core)
    {
        var board = core.gameBoard;
        var records = board.placeHolders.Select(cell => cell.blockData).OfType<BlockData>().Where(r => !r.IsAssociatedBlock).ToList();
        var decors = board.decorPlaceHolders.Select(cell => cell.decorData).OfType<DecorData>()
            .Where(decor => decor.Type != DecorType.None && !decor.IsAssociatedBlock);
        var goals = core.levelInfo.LevelGoals;
        return new LedgerSnapshot(
            [.. records.Select(LedgerItem.Of)],
            [.. decors],
            [.. goals.Select(goal => goal.currentCount)],
            [.. goals.Select(goal => goal.total)]);
    }
}
