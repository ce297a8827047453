using System.Runtime.CompilerServices;

namespace Tenon.Tools;

/// <summary>
/// Holds the board to its goals from one check to the next. For each open goal, what stood on the board before, together with
/// what came onto it meanwhile, must equal what stands on it now, together with what was counted and what the kind's own rule
/// clears for nothing. The items are the records of a kind, the covers and decors that lie over cells, or, for the goals that
/// count hits, what the hits won. Arrivals and hits are heard from the board as they happen, so an item that comes and goes
/// between two checks is held to the goal as well.
/// </summary>
public sealed class GoalLedger
{
    private static readonly ConditionalWeakTable<GameCore, GoalLedger> Ledgers = [];

    private readonly GameCore core;
    private readonly Dictionary<BlockType, CoverType> goalCovers;
    private readonly Dictionary<BlockType, DecorType> goalDecors;
    private readonly LedgerArrivals arrivals;
    private readonly LedgerHits hits;
    private LedgerSnapshot last;

    private GoalLedger(GameCore core)
    {
        this.core = core;
        goalCovers = Enum.GetValues<CoverType>()
            .Select(kind => (kind, rule: ElementsHandlerManager.CreateCoverHandler(core, new BlockData(0, 0, BlockType.None, kind, 1))))
            .Where(cover => cover.rule != null)
            .ToDictionary(cover => cover.rule!.GetGoalType(), cover => cover.kind);

        // A decor counts for the goal of the kind of the same name.
        goalDecors = Enum.GetValues<DecorType>()
            .Where(kind => kind != DecorType.None)
            .ToDictionary(kind => Enum.Parse<BlockType>(kind.ToString()));
        last = LedgerSnapshot.Take(core);
        arrivals = new LedgerArrivals(core.gameBoard, last);
        hits = new LedgerHits(core);
    }

    /// <summary>What is out of balance since the last check that found nothing. The first check of a game only takes stock.</summary>
    public static IEnumerable<string> Problems(GameCore core) => Ledgers.GetValue(core, game => new GoalLedger(game)).Check();

    private List<string> Check()
    {
        var now = LedgerSnapshot.Take(core);
        List<string> problems = [];

        // A game started over counts from nothing again.
        var isRestart = now.Counts.Length != last.Counts.Length || now.Counts.Where((count, i) => count < last.Counts[i]).Any();
        if (!isRestart)
        {
            var goals = core.levelInfo.LevelGoals;
            foreach (var group in goals.Index().GroupBy(goal => (goal.Item.type, goal.Item.blockColor, goal.Item.paintColor)))
            {
                if (group.Any(goal => last.Counts[goal.Index] >= last.Totals[goal.Index]))
                {
                    continue;
                }

                var counted = group.Sum(goal => now.Counts[goal.Index] - last.Counts[goal.Index]);
                var isComplete = group.All(goal => now.Counts[goal.Index] >= now.Totals[goal.Index]);
                var problem = Balance(group.First().Item, now, counted, isComplete);
                if (problem != null)
                {
                    problems.Add(problem);
                }
            }
        }

        if (problems.Count == 0 || isRestart)
        {
            last = now;
            arrivals.Restart(now);
            hits.Restart();
        }

        return problems;
    }

    /// <summary>
    /// A goal that was completed meanwhile takes no more, so whatever left the board after that went uncounted by right; it is
    /// only held to not counting more than left.
    /// </summary>
    private string? Balance(Goal goal, LedgerSnapshot now, int counted, bool isComplete)
    {
        var account = goal.type switch
        {
            _ when goalCovers.TryGetValue(goal.type, out var cover) => CoverAccount(cover, now),
            _ when goalDecors.TryGetValue(goal.type, out var decor) => DecorAccount(decor, now),
            _ when LedgerHits.CountsHits(goal.type) => hits.Account(goal.type, Seen(goal.type), now),
            _ => ElementAccount(goal, now),
        };
        var owed = account.Owed;
        if (owed == counted || (isComplete && owed > counted) || (CountsWhatIsNotOnTheBoard(goal.type) && owed < counted))
        {
            return null;
        }

        return owed > counted
            ? $"{owed} of the {goal.type} goal {account.How}, but {counted} were counted."
            : $"{counted} of the {goal.type} goal were counted, but {Math.Max(0, owed)} {account.How}.";
    }

    private List<LedgerItem> Seen(BlockType type) => [.. last.Items.Concat(arrivals.Records).Where(item => item.Type == type)];

    /// <summary>Covers have no identity of their own: they stay in their cell or move whole, so only their number is held.</summary>
    private LedgerAccount CoverAccount(CoverType kind, LedgerSnapshot now)
    {
        var before = last.Items.Where(item => item.Cover == kind).ToList();
        var after = now.Items.Where(item => item.Cover == kind).ToList();
        var laid = arrivals.CoversLaid.Where(item => item.Cover == kind).ToList();
        var standing = after.Select(item => item.Cell).ToHashSet();
        var gone = before.Concat(laid).Where(item => !standing.Contains(item.Cell)).DistinctBy(item => item.Cell).ToList();
        return new LedgerAccount(before.Count + laid.Count, after.Count, 0, [.. gone.Select(item => item.Cell)]);
    }

    /// <summary>Decors are laid when the board is built, and each counts once, when it is taken away.</summary>
    private LedgerAccount DecorAccount(DecorType kind, LedgerSnapshot now)
    {
        var before = last.Decors.Where(decor => decor.Type == kind).ToList();
        var standing = now.Decors.Where(decor => decor.Type == kind).ToHashSet();
        var gone = before.Where(decor => !standing.Contains(decor)).Select(decor => (decor.X, decor.Y));
        return new LedgerAccount(before.Count, standing.Count, 0, [.. gone]);
    }

    /// <summary>
    /// A coloured block counts for the goal of the colour that it has when it leaves, and a ball takes another colour after every
    /// move. So one that changes colour leaves the goal of its old colour by rule, and comes to the goal of its new one.
    /// </summary>
    private LedgerAccount ElementAccount(Goal goal, LedgerSnapshot now)
    {
        var seen = Seen(goal.type);
        var supply = seen.Where(item => IsCountedBy(goal, item) || IsCountedNow(goal, item)).ToList();
        var recoloured = supply.Count(item => !IsCountedNow(goal, item));
        var gone = supply.Where(item => !now.Holds(item.Record) && IsCountedNow(goal, item)).ToList();
        var clearedByRule = recoloured + gone.Count(item => ClearedByRule(goal, item, gone));
        return new LedgerAccount(
            supply.Count, now.Items.Count(item => IsCountedBy(goal, item)), clearedByRule, [.. gone.Select(item => item.Cell)]);
    }

    /// <summary>
    /// A block that a rule turns into another element, as a hat makes a star or a crayon colours a block, is not cleared. And two
    /// kinds are cleared for nothing by their own rules. A timer bomb counts only when a line defuses it: one that goes off,
    /// or that stands in the square of one that goes off, is blown away uncounted. A pair of jigsaw halves counts once, through
    /// its left half, and only when one line clears both; a left half that a line takes without its partner counts nothing.
    /// </summary>
    private bool ClearedByRule(Goal goal, LedgerItem item, List<LedgerItem> gone) => item.Type switch
    {
        _ when arrivals.WasReplaced(item.Record) => true,
        BlockType.TimerBomb => arrivals.RuleOf(item.Record)?.CollectGoal(goal) == 0
            && gone.Any(bomb => bomb.Record.Life == 0 && Math.Abs(bomb.Record.X - item.Record.X) <= 1
                && Math.Abs(bomb.Record.Y - item.Record.Y) <= 1),
        BlockType.JigsawPuzzle => arrivals.RuleOf(item.Record)?.CollectGoal(goal) == 0,
        _ => false,
    };

    /// <summary>
    /// The score counts points rather than items, and the walker of a jigsaw is counted when he arrives, long after the pieces
    /// have left. Those are held only to nothing leaving the board uncounted.
    /// </summary>
    private static bool CountsWhatIsNotOnTheBoard(BlockType type) => type is BlockType.HighScore or BlockType.GrannyAndWC;

    /// <summary>Whether the item counts for the goal in the colour that it has now, or had when it left.</summary>
    private static bool IsCountedNow(Goal goal, LedgerItem item) => IsCountedBy(goal, item with { Color = item.Record.currentColor });

    private static bool IsCountedBy(Goal goal, LedgerItem item) => item.Type == goal.type && item.Type switch
    {
        BlockType.ColorChange or BlockType.RandomColor => item.Color == goal.blockColor,
        BlockType.PaintCan => item.Paint == goal.paintColor,
        BlockType.JigsawPuzzle => item.Record.jigsawPuzzleDir == ArrowDirector.Left,
        _ => true,
    };
}
