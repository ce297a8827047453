/*
 * Checks the goals of a level against what its board and its dealt pieces can yield. CheckGoals
 * first tests the list as a whole, then compares each total with SupplyOf, which counts blocks or
 * answers Endless for a source that does not run out. Where moves are limited, a dealt element
 * must also turn up often enough before they are spent. Failures go through Require into the
 * shared list of breaches.
 */
namespace Tenon.Tools;

// A level must be able to supply what its goals ask for.
public sealed partial class LevelRules
{
    /// <summary>One for each crayon, and one for the empty box.</summary>
    public const int CountsPerCrayonBox = 5;

    /// <summary>
    /// The largest int, so that any goal total passes the comparison with the supply.
    /// </summary>
    private const int Endless = int.MaxValue;

    private void CheckGoals()
    {
        var goals = level.Goals;
        Require(goals.Count is > 0 and <= MostGoals, "Goals", $"there are 1 to {MostGoals}");
        Require(goals.TrueForAll(goal => !goal.IsComplete()), "Goals", "none is complete at the start");
        // Two Ice goals in different colours count as the same goal, because the colours are left
        // out of their key. Two Normal goals in different colours stay distinct.
        Require(
            goals.DistinctBy(goal => IsLayer(goal.type) ? (goal.type, default, default) : (goal.type, goal.blockColor, goal.paintColor))
                .Count() == goals.Count,
            "Goals", "no kind comes twice, and no cover or curtain in two colours");
        Require(
            HasGoal(BlockType.HighScore) == (level.branchType == BranchType.HighScore),
            "Goals", "score levels, and no others, ask for HighScore");
        Require(
            Count(BlockType.Stickman) == 0 || HasGoal(BlockType.Stickman),
            "Goals", "a stickman needs his goal, which brings the door");
        foreach (var goal in goals)
        {
            Require(goal.total <= SupplyOf(goal), "Goals", $"the level supplies all {goal.total} of {goal.type}");
            // Other goals may ask for less than the supply; vines must match it exactly.
            Require(goal.type != BlockType.Vine || goal.total == SupplyOf(goal), "Goals", "the Vine total is the number of vines");
            if (level.branchType == BranchType.LimitMoves && Deals(goal.type) && level.ElementInterval is [_, ..])
            {
                // Rounds up, since a tray that is begun has been dealt in full: with trays of 3, a
                // limit of 10 moves takes 4 trays.
                var trays = (level.branchLimitValue + WidgetsManager.TraySize - 1) / WidgetsManager.TraySize;
                // Uses the shortest interval, the most generous case. Math.Max keeps an interval
                // of 0 from dividing by zero. With 4 trays and an interval of 2 there are 2 deals.
                var deals = trays / Math.Max(1, level.ElementInterval.Min());
                // Special blocks go by pieces placed, not by trays. A deal of RandomColor counts
                // for a whole tray, so 2 deals of 3 give 6, where other kinds get one per deal.
                var dealt = goal.type switch
                {
                    BlockType.SpecialBlock => level.branchLimitValue / MovesResponse.PiecesPerSpecialBlock,
                    BlockType.RandomColor => deals * WidgetsManager.TraySize,
                    _ => deals,
                };
                Require(
                    goal.total <= Count(goal.type) + dealt,
                    "branchLimitValue", $"leaves time for enough {goal.type} to be dealt");
            }
        }
    }

    /// <summary>Covers and curtains are counted by kind alone, so a second goal for one would never be met.</summary>
    private static bool IsLayer(BlockType kind) =>
        kind is BlockType.Ice or BlockType.Bubble or BlockType.Vine or BlockType.Butterfly or BlockType.Curtain;

    /// <summary>Summed as longs, since the lives of two baskets can be more than an int holds.</summary>
    private static long Lives(BlockData basket) => basket.Life;

    private bool HasGoal(BlockType kind) => level.Goals.Exists(goal => goal.type == kind);

    /// <summary>
    /// The order of the arms matters. Those with a condition catch special cases first, and what
    /// they let through falls to the Deals arm, which answers Endless, or to the plain count. A
    /// Star without a magic hat, for instance, is endless when dealt and otherwise counted on the
    /// board. JigsawPuzzle blocks that are not dealt go in pairs, so 5 of them supply 2.
    /// </summary>
    private int SupplyOf(Goal goal) => goal.type switch
    {
        BlockType.Normal or BlockType.HighScore => Endless,
        BlockType.GrannyAndWC => level.branchType == BranchType.Puzzle ? 1 : 0,
        BlockType.FixedBlock => 0,
        BlockType.Ice or BlockType.Bubble or BlockType.Vine or BlockType.Butterfly =>
            level.AllBlock.Count(block => block.HasCover && block.CoverType.ToString() == goal.type.ToString()),
        BlockType.Curtain => level.AllDecors.Count,
        BlockType.Star when Count(BlockType.MagicHatStars) > 0 => Endless,
        BlockType.MusicNote => Count(BlockType.VinylRecords) > 0 ? Endless : 0,
        BlockType.Dice => Count(goal.type) > 0 ? Endless : 0,
        BlockType.CrayonBox => CountsPerCrayonBox * Count(goal.type),
        BlockType.FruitBasket => (int)Math.Min(Endless, level.AllBlock.Where(block => block.Type == goal.type).Sum(Lives)),
        BlockType.LockBlock => Deals(BlockType.Key) ? Count(goal.type) : Math.Min(Count(goal.type), Count(BlockType.Key)),
        BlockType.Sculpture => Deals(BlockType.SpecialBomb) ? Count(goal.type) : 0,
        BlockType.PaintCan =>
            Deals(BlockType.PigmentBlock)
                ? level.AllBlock.Count(block => block.Type == goal.type && block.RandomPaintColor == goal.paintColor) : 0,
        BlockType.ColorChange when !level.BlockColors.Contains(goal.blockColor) => 0,
        BlockType.RandomColor when !Deals(goal.type) || !level.RandomColorList.Contains(goal.blockColor) =>
            level.AllBlock.Count(block => block.Type == goal.type && block.RandomColor == goal.blockColor),
        _ when Deals(goal.type) => Endless,
        BlockType.JigsawPuzzle => Count(goal.type) / 2,
        _ => Count(goal.type),
    };
}
