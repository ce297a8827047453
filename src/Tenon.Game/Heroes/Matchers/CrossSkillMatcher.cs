/*
 * Picks a centre cell and clears the cross through it. Match surveys the board, measures the cross
 * of each block that may be a centre, and lets Choose pick one by its goals. The result is two
 * matches, the row and then the column, which carry the same decors and aim. When no block can be
 * a centre, a random clearable decor serves as one; with no decor either, the list is empty.
 */
using Tenon.Game.Kestrun;

namespace Tenon.Game;

/// <summary>Chooses the row and the column through one cell.</summary>
public sealed class CrossSkillMatcher : SkillMatcher
{
    /// <summary>With no goal in reach, the centre is one of the first few cells.</summary>
    private const int GoallessChoices = 3;

    private sealed record CrossMatchResult(int column, int row, List<BlockData>[] blocks, int goalsCount);

    public override List<MatchInfo> Match(GameBoard board, int power)
    {
        var (blocks, decors) = Survey(board);
        var tally = new GoalTally();
        var crosses =
            blocks.Where(block => !IsRelatedGoals(block.Type)).Select(centre => Measure(board, centre, tally)).ToList();
        if (crosses.Count > 0)
        {
            var (column, row, lines, _) = Choose(crosses);
            return [.. lines.Select(line => SkillMatch(line, DecorsOnCross(decors, column, row), (column, row)))];
        }

        if (decors.Count == 0)
        {
            return [];
        }

        var decor = CollectionHelper.GetRandomItem(decors);
        return [SkillMatch([], DecorsOnCross(decors, decor.X, decor.Y), (decor.X, decor.Y))];
    }

    private static CrossMatchResult Measure(GameBoard board, BlockData centre, GoalTally tally)
    {
        List<BlockData>[] lines = [board.GetPlaceholderByRow(centre.Y).ToBlocks(), board.GetPlaceholderColumn(centre.X).ToBlocks()];
        var goals = lines.SelectMany(line => line).Sum(block =>
        {
            // A cell that can join a match counts for itself even if it also falls; one that only
            // falls counts for the cell beneath it.
            var joins = CanJoin(board, block);
            return tally.Visit(block, (joins || IsFalling(board, block)) && IsContainsGoal(board, block), falls: !joins);
        });
        return new CrossMatchResult(centre.X, centre.Y, lines, goals);
    }

    private static CrossMatchResult Choose(List<CrossMatchResult> crosses)
    {
        CollectionHelper.mOrderByDescending(crosses, cross => cross.goalsCount);
        if (crosses[0].goalsCount > 0)
        {
            // Above zero the count no longer matters: crosses with 1 and 3 goals are equally
            // likely.
            return CollectionHelper.GetRandomItem(crosses.FindAll(cross => cross.goalsCount > 0));
        }

        return crosses.Count >= GoallessChoices ? CollectionHelper.GetRandomItem(crosses[..GoallessChoices]) : crosses[0];
    }

    /// <summary>At most one decor of the column and one of the row.</summary>
    private static List<DecorData> DecorsOnCross(List<DecorData> decors, int column, int row)
    {
        var hit = new List<DecorData>();
        foreach (var decor in decors)
        {
            // For column 2 and row 3, decors at (2,0), (2,5) and (4,3) in that order give (2,0)
            // and (4,3).
            if ((decor.X == column && !hit.Exists(other => other.X == column))
                || (decor.Y == row && !hit.Exists(other => other.Y == row)))
            {
                hit.Add(decor);
            }
        }

        return hit;
    }
}
