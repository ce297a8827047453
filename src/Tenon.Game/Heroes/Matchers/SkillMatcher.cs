using Tenon.Game.Kestrun;

namespace Tenon.Game;

/// <summary>Chooses the cells that a hero clears, favouring those that serve the level's goals.</summary>
public abstract class SkillMatcher
{
    /// <summary>The level that introduces heroes, where the choice must be the same for everybody.</summary>
    private const int IntroductionLevel = GameDefine.HERO_UNLOCK_LEVEL;

    /// <summary>Empty when the board offers nothing to clear.</summary>
    public abstract List<MatchInfo> Match(GameBoard board, int power);

    /// <summary>Ranks a line by its goals first, then by whether any of its cells can join a match.</summary>
    protected static int GetMatchesDicValue(bool canJoin, int goalCount) => (canJoin ? 1 : 0) + 2 * goalCount;

    /// <summary>The cell's decor, if it has one that can be cleared in place of the block beneath.</summary>
    protected static DecorPlaceHolder? GetDecorPlaceHolder(GameBoard board, int x, int y) =>
        board.GetDecorPlaceholder(x, y) is { IsEmpty: false } holder && board.GetDecorHandler(holder.decorData)?.CanJoinMatch() == true
            ? holder
            : null;

    /// <summary>The lines of the highest values, in the order picked.</summary>
    protected static List<T> ChooseBestRows<T>(List<(T Line, int Value)> lines, int power)
    {
        if (power >= lines.Count)
        {
            return lines.ConvertAll(entry => entry.Line);
        }

        var remaining = lines.OrderByDescending(entry => entry.Value).ToList();
        var chosen = new List<T>();
        while (chosen.Count < power)
        {
            AddToEliminateList(remaining, chosen);
        }

        return chosen;
    }

    protected static bool IsContainsGoal(GameBoard board, BlockData block)
    {
        var level = board.gameCore.levelInfo;
        return level.IsContainsTargetOrRelated(block.Type, block.currentColor)
            || (block.HasCover
                && board.GetElementHandler(block)?.ehCover is { } cover
                && level.IsContainsTargetOrRelated(cover.GetGoalType(), BlockColor.None));
    }

    /// <summary>A goal that only another element can advance, so that hitting it gains nothing.</summary>
    protected static bool IsRelatedGoals(BlockType type) => GoalElementMap.IsContainsGoal(type);

    protected static bool CanJoin(GameBoard board, BlockData block) => board.GetElementHandler(block)?.CanJoinMatch() == true;

    protected static bool IsFalling(GameBoard board, BlockData block) => board.GetElementHandler(block)?.IsFallingCollect() == true;

    /// <summary>Walks the board column by column and sorts its cells into clearable decors and other taken cells.</summary>
    protected static (List<BlockData> Blocks, List<DecorData> Decors) Survey(GameBoard board)
    {
        var (blocks, decors) = (new List<BlockData>(), new List<DecorData>());
        foreach (var (x, y) in BoardExtension.Area(0, 0, board.boardSize, board.boardSize))
        {
            if (GetDecorPlaceHolder(board, x, y)?.decorData is { } decor)
            {
                decors.Add(decor);
            }
            else if (board.GetPlaceholder(x, y) is { CanBeHit: true, blockData: { } block })
            {
                blocks.Add(block);
            }
        }

        return (blocks, decors);
    }

    protected static MatchInfo SkillMatch(List<BlockData> blocks, List<DecorData> decors, (int column, int row)? aim = null) =>
        new(MatchType.Skill, blocks, null, decors)
        {
            additional = aim is { } cell ? new MatchAdditional { column = cell.column, row = cell.row } : null,
        };

    /// <summary>Moves one of the best lines from <paramref name="remaining"/>, which is sorted best first, to the chosen.</summary>
    private static void AddToEliminateList<T>(List<(T Line, int Value)> remaining, List<T> chosen)
    {
        var best = remaining.FindAll(entry => entry.Value == remaining[0].Value);
        var pick = UserData.Instance.GetCurrentLevel() == IntroductionLevel ? best[0] : CollectionHelper.GetRandomItem(best);
        remaining.Remove(pick);
        chosen.Add(pick.Line);
    }
}
