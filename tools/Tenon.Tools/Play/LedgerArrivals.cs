namespace Tenon.Tools;

/// <summary>
/// What came onto the board since the goal ledger's last check, as the board tells it: records that were not there before, with
/// the covers that they brought, and covers laid afresh. A record that moves, and a cover that moves whole, are not arrivals.
/// </summary>
public sealed class LedgerArrivals
{
    private readonly GameBoard board;
    private readonly List<LedgerItem> records = [];
    private readonly List<LedgerItem> coversLaid = [];
    private readonly HashSet<BlockData> known = [];
    private readonly Dictionary<BlockData, ElementHandler?> rules = [];
    private readonly HashSet<BlockData> replaced = [];
    private readonly HashSet<BlockData> inheritors = [];

    public LedgerArrivals(GameBoard board, LedgerSnapshot start)
    {
        this.board = board;
        Restart(start);
        board.OnBlockAdded += OnBlockAdded;
        board.OnCoverLaying += OnCoverLaying;
        board.OnReplacing += OnReplacing;
    }

    public IReadOnlyList<LedgerItem> Records => records;

    public IReadOnlyList<LedgerItem> CoversLaid => coversLaid;

    /// <summary>The rule of a record that stood on the board at the last check or came since, even if it has gone.</summary>
    public ElementHandler? RuleOf(BlockData record) => rules.GetValueOrDefault(record);

    /// <summary>Whether a rule put another record in this one's place, so that it left without being cleared.</summary>
    public bool WasReplaced(BlockData record) => replaced.Contains(record);

    /// <summary>Counts from the given check on.</summary>
    public void Restart(LedgerSnapshot start)
    {
        records.Clear();
        coversLaid.Clear();
        known.Clear();
        rules.Clear();
        replaced.Clear();
        inheritors.Clear();
        known.UnionWith(start.Items.Select(item => item.Record));
        // Taken as the snapshot was, with nothing changed on the board since.
        foreach (var item in start.Items)
        {
            rules[item.Record] = board.GetElementHandler(item.Record);
        }
    }

    private void OnBlockAdded(BlockData record, CoverType brought)
    {
        if (record.IsAssociatedBlock || !known.Add(record))
        {
            return;
        }

        rules[record] = board.GetElementHandler(record);
        records.Add(LedgerItem.Of(record, brought));
        if (brought != CoverType.None && !inheritors.Contains(record))
        {
            coversLaid.Add(LedgerItem.Of(record, brought));
        }
    }

    /// <summary>A successor under the same cover as the record it replaces takes that cover over rather than bringing one.</summary>
    private void OnReplacing(BlockData record, BlockData successor)
    {
        replaced.Add(record);
        if (record.HasCover && successor.HasCover && record.CoverType == successor.CoverType)
        {
            inheritors.Add(successor);
        }
    }

    /// <summary>Laying more layers of the cover that a record already has brings no new cover.</summary>
    private void OnCoverLaying(BlockData record, CoverType type, int layers)
    {
        var isFresh = type != CoverType.None && layers > 0 && !(record.HasCover && record.CoverType == type);
        if (isFresh && board.Holds(record))
        {
            coversLaid.Add(LedgerItem.Of(record, type));
        }
    }
}
