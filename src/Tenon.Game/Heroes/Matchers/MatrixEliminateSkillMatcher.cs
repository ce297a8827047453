/*
 * Tries a square of side power at each position on the board and returns one of them as a match.
 * Squares with blocks are split by whether they hold goals, and a random one of the better kind
 * wins. If no square has blocks, the decors of one random square are used, without an aim.
 */
using Tenon.Game.Kestrun;

namespace Tenon.Game;

/// <summary>Chooses one square. Any square with a goal in it is as good as another.</summary>
public sealed class MatrixEliminateSkillMatcher : SkillMatcher
{
    public override List<MatchInfo> Match(GameBoard board, int power)
    {
        var squares = new List<MatrixMatchResult>();
        var decorSets = new List<List<DecorData>>();
        var tally = new GoalTally();
        // A board of 9 and a power of 3 leave 7 corner positions each way, 0 to 6, so no square
        // sticks out.
        var corners = board.boardSize - power + 1;
        foreach (var (x, y) in BoardExtension.Area(0, 0, corners, corners))
        {
            board.GetDecorsByMatrixByLeftTop((x, y), power, out var decors, out var blocks);
            if (decors.Count > 0)
            {
                decorSets.Add(decors);
            }

            if (blocks.Count > 0)
            {
                var goals = blocks.Sum(block => tally.Visit(block, IsRuledGoal(board, block), IsFalling(board, block)));
                squares.Add(new MatrixMatchResult { x = x, y = y, blocks = blocks, decorDatas = decors, goalsCount = goals });
            }
        }

        if (squares.Count == 0)
        {
            return decorSets.Count == 0 ? [] : [SkillMatch([], CollectionHelper.GetRandomItem(decorSets))];
        }

        var withGoals = squares.FindAll(square => square.goalsCount > 0);
        var chosen = CollectionHelper.GetRandomItem(withGoals.Count > 0 ? withGoals : squares);
        // The aim is the top left corner, from which MatrixSkill works out the centre of its
        // effect.
        return [SkillMatch(chosen.blocks, chosen.decorDatas, (chosen.x, chosen.y))];
    }

    private static bool IsRuledGoal(GameBoard board, BlockData block) =>
        board.GetElementHandler(block) != null && IsContainsGoal(board, block);
}
