namespace Tenon.Tools;

/// <summary>The board's records and the goal counts at one check of the goal ledger.</summary>
public sealed record LedgerSnapshot(List<LedgerItem> Items, int[] Counts, int[] Totals)
{
    private readonly HashSet<BlockData> records = [.. Items.Select(item => item.Record)];

    public bool Holds(BlockData record) => records.Contains(record);

    public static LedgerSnapshot Take(GameCore core)
    {
        var records = core.gameBoard.placeHolders.Select(cell => cell.blockData).OfType<BlockData>().Where(r => !r.IsAssociatedBlock).ToList();
        var goals = core.levelInfo.LevelGoals;
        return new LedgerSnapshot(
            [.. records.Select(LedgerItem.Of)],
            [.. goals.Select(goal => goal.currentCount)],
            [.. goals.Select(goal => goal.total)]);
    }
}
