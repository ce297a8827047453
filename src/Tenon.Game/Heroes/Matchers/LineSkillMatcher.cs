/*
 * Groups the surveyed blocks into lines by LineOf, which subclasses define, gives each line a
 * value from its goals and joinable cells, and turns the best lines, up to power of them, into
 * matches with the decors on the same line. If there are no block lines, the line of one random
 * decor is used.
 */
using Tenon.Game.Kestrun;

namespace Tenon.Game;

/// <summary>Chooses whole lines of one direction.</summary>
public abstract class LineSkillMatcher : SkillMatcher
{
    /// <summary>Whether a falling goal counts for the next line instead of its own.</summary>
    protected abstract bool GoalsFallAcrossLines { get; }

    public override List<MatchInfo> Match(GameBoard board, int power)
    {
        var (blocks, decors) = Survey(board);
        var tally = new GoalTally();
        var lines = new List<(List<BlockData> Line, int Value)>();
        // Lines go in rising order so that a goal falling from row 4 is already pending when row
        // 5, which holds it up, is visited.
        foreach (var line in blocks.GroupBy(block => LineOf(block.X, block.Y)).OrderBy(line => line.Key))
        {
            var goals = line.Sum(
                block => tally.Visit(block, IsContainsGoal(board, block), GoalsFallAcrossLines && IsFalling(board, block)));
            // Two goals and a joinable cell give 5; no goals and a joinable cell give 1.
            lines.Add(([.. line], GetMatchesDicValue(line.Any(block => CanJoin(board, block)), goals)));
        }

        var matches =
            ChooseBestRows(lines, power).ConvertAll(line => SkillMatch(line, DecorsBeside(line[0].X, line[0].Y), (0, line[0].Y)));
        if (matches.Count == 0 && decors.Count > 0)
        {
            var decor = CollectionHelper.GetRandomItem(decors);
            matches.Add(SkillMatch([], DecorsBeside(decor.X, decor.Y)));
        }

        return matches;

        List<DecorData> DecorsBeside(int x, int y) => decors.FindAll(decor => LineOf(decor.X, decor.Y) == LineOf(x, y));
    }

    protected abstract int LineOf(int x, int y);
}
