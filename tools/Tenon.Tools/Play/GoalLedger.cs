using System.Runtime.CompilerServices;

namespace Tenon.Tools;

/// <summary>
/// Holds the board to its goals from one check to the next: whatever an open goal counts may leave the board only by being
/// counted. Items that are made or dealt meanwhile may come and go freely; an item that leaves beyond what was counted is lost.
/// </summary>
public sealed class GoalLedger
{
    private static readonly ConditionalWeakTable<GameCore, GoalLedger> Ledgers = [];

    private readonly GameCore core;
    private readonly Dictionary<CoverType, BlockType> coverGoals;
    private Snapshot last;

    private GoalLedger(GameCore core)
    {
        this.core = core;
        coverGoals = Enum.GetValues<CoverType>()
            .Select(kind => (kind, rule: ElementsHandlerManager.CreateCoverHandler(core, new BlockData(0, 0, BlockType.None, kind, 1))))
            .Where(cover => cover.rule != null)
            .ToDictionary(cover => cover.kind, cover => cover.rule!.GetGoalType());
        last = Take();
    }

    /// <summary>What was lost since the last check that found nothing. The first check of a game only takes stock.</summary>
    public static IEnumerable<string> Problems(GameCore core) => Ledgers.GetValue(core, game => new GoalLedger(game)).Check();

    private List<string> Check()
    {
        var now = Take();
        List<string> problems = [];

        // A game started over counts from nothing again.
        if (now.Counts.Length == last.Counts.Length && !now.Counts.Where((count, i) => count < last.Counts[i]).Any())
        {
            var goals = core.levelInfo.LevelGoals;
            foreach (var group in goals.Index().GroupBy(goal => (goal.Item.type, goal.Item.blockColor, goal.Item.paintColor)))
            {
                var open = group.All(goal => !goal.Item.IsComplete() && last.Counts[goal.Index] < last.Totals[goal.Index]);
                var counted = group.Sum(goal => now.Counts[goal.Index] - last.Counts[goal.Index]);
                var lost = open ? Lost(group.First().Item, now) : [];
                if (lost.Count > counted)
                {
                    var cells = string.Join(' ', lost.Select(item => item.Cell));
                    problems.Add($"{lost.Count} of the {group.Key.type} goal left the board from {cells}, but {counted} were counted.");
                }
            }
        }

        if (problems.Count == 0)
        {
            last = now;
        }

        return problems;
    }

    private List<Item> Lost(Goal goal, Snapshot now)
    {
        var cover = coverGoals.FirstOrDefault(entry => entry.Value == goal.type).Key;
        return cover != CoverType.None ? LostCovers(cover, now) : LostElements(goal, now);
    }

    /// <summary>
    /// A cover goes with its record, or stays in its cell when a new record takes it over there. Any other cover that is gone may
    /// have turned up elsewhere, as a butterfly does when it flies, so only those beyond the new arrivals are lost.
    /// </summary>
    private List<Item> LostCovers(CoverType kind, Snapshot now)
    {
        var before = last.Items.Where(item => item.Cover == kind).ToList();
        var after = now.Items.Where(item => item.Cover == kind).ToList();
        before.RemoveAll(item => after.RemoveAll(other => other.Record == item.Record) > 0);
        before.RemoveAll(item => after.FindIndex(other => other.Cell == item.Cell) is >= 0 and var i && Take(after, i));
        return before[Math.Min(after.Count, before.Count)..];
    }

    /// <summary>An element that leaves its cell to a new one, as a block that a hat turns into a star does, is not lost.</summary>
    private List<Item> LostElements(Goal goal, Snapshot now)
    {
        var isNew = now.Items.Where(item => !last.Holds(item.Record)).Select(item => item.Cell).ToHashSet();
        return [.. last.Items.Where(item => IsCountedBy(goal, item) && !now.Holds(item.Record) && !isNew.Contains(item.Cell))];
    }

    /// <summary>
    /// Some kinds are cleared for nothing by their own rules: a timer bomb that blows up, and a jigsaw half that a line takes
    /// without its partner. Those goals are not held to their items.
    /// </summary>
    private static bool IsCountedBy(Goal goal, Item item) => item.Type == goal.type && item.Type switch
    {
        BlockType.TimerBomb or BlockType.JigsawPuzzle => false,
        BlockType.ColorChange or BlockType.RandomColor => item.Color == goal.blockColor,
        BlockType.PaintCan => item.Paint == goal.paintColor,
        _ => true,
    };

    private static bool Take(List<Item> items, int index)
    {
        items.RemoveAt(index);
        return true;
    }

    private Snapshot Take()
    {
        var records = core.gameBoard.placeHolders.Select(cell => cell.blockData).OfType<BlockData>().Where(r => !r.IsAssociatedBlock);
        var items = records.Select(record => new Item(
            record, (record.X, record.Y), record.Type, record.HasCover ? record.CoverType : CoverType.None,
            record.currentColor, record.RandomPaintColor)).ToList();
        var goals = core.levelInfo.LevelGoals;
        return new Snapshot(items, [.. goals.Select(goal => goal.currentCount)], [.. goals.Select(goal => goal.total)]);
    }

    private sealed record Item(
        BlockData Record, (int X, int Y) Cell, BlockType Type, CoverType Cover, BlockColor Color, PaintColorType Paint);

    private sealed record Snapshot(List<Item> Items, int[] Counts, int[] Totals)
    {
        private readonly HashSet<BlockData> records = [.. Items.Select(item => item.Record)];

        public bool Holds(BlockData record) => records.Contains(record);
    }
}
