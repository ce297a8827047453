/*
 * Joins the results of several matchers into one list for a board operation, or picks a single
 * matcher by skill type for a hero. Every board matcher sees the same board, so one cell can
 * appear in several matches. The list keeps the matchers' order, and the gaps are worked out from
 * it afterwards.
 */
namespace Tenon.Game;

/// <summary>Runs the matchers in the order in which their matches are cleared: magnets, rows, columns, bombs.</summary>
public sealed class MatchDetector
{
    /// <summary>
    /// Order matters: a bomb cleared by an earlier row match in the pass loses its own blast,
    /// because it is that match's delegator.
    /// </summary>
    private readonly List<Matcher> matchers =
        [new MagnetDetector(), new HorizontalMatcher(), new VerticalMatcher(), new BombDetector()];

    private readonly Dictionary<HeroSkillType, SkillMatcher> skillMatchers = InitSkillMatchers();

    /// <param name="widgetJoinElimates">The cells of the matched lines that hold none of the match's own blocks.</param>
    public bool HandleMatches(
        GameBoard board, OperationInfo operationInfo, out List<MatchInfo> matchInfos, out List<(int x, int y)> widgetJoinElimates)
    {
        matchInfos = [];
        foreach (var matcher in matchers)
        {
            if (matcher.Match(board, operationInfo, out var found))
            {
                matchInfos.AddRange(found);
            }
        }

        widgetJoinElimates = [.. matchInfos.SelectMany(match => GapsInLine(board, match.matchBlocks))];
        return matchInfos.Count > 0;
    }

    /// <summary>False for a hero whose skill clears nothing by matching.</summary>
    public bool HandleSkillMatches(GameBoard board, HeroData heroData, out List<MatchInfo> matchInfos)
    {
        matchInfos = [];
        if (!skillMatchers.TryGetValue(heroData.skillType, out var matcher))
        {
            return false;
        }

        matchInfos.AddRange(matcher.Match(board, heroData.HeroLevelData.power) ?? []);
        // True means that the skill has a matcher, even if the list came back empty.
        return true;
    }

    private static IEnumerable<(int x, int y)> GapsInLine(GameBoard board, List<BlockData> blocks)
    {
        // One block alone cannot show which way the line runs.
        if (blocks is not [var first, var second, ..])
        {
            return [];
        }

        // The first two blocks give the axis. On a board of side 8, blocks at x 0 to 4 of row 3
        // leave (5,3), (6,3) and (7,3); cells under decor count as gaps too.
        return Enumerable.Range(0, board.boardSize)
            .Select(step => first.Y == second.Y ? (step, first.Y) : (first.X, step))
            .Except(blocks.Select(block => (block.X, block.Y)));
    }

    private static Dictionary<HeroSkillType, SkillMatcher> InitSkillMatchers() => new()
    {
        [HeroSkillType.Horizontal] = new HorizontalSkillMatcher(),
        [HeroSkillType.Vertical] = new VerticalSkillMatcher(),
        [HeroSkillType.Matrix] = new MatrixEliminateSkillMatcher(),
        [HeroSkillType.Cross] = new CrossSkillMatcher(),
        [HeroSkillType.Guitarist] = new GuitaristSkillMatcher(),
    };
}
