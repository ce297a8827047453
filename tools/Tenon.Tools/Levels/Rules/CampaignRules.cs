/*
 * Compares levels with one another, where LevelRules looks at one level at a time. Check puts the
 * main levels in order and joins three lazy queries: boards that occur twice in any line, runs of
 * equal goals in the main line, and elements, rolls or widths that the main line lacks. Helper
 * methods reduce a level to a text key or a set of kinds, so that comparing levels means comparing
 * those.
 */
using System.Text.Json;

namespace Tenon.Tools;

/// <summary>What keeps the levels from being all the same.</summary>
public static class CampaignRules
{
    /// <summary>
    /// Counted in levels, not in blocks: ten stars on one board are one appearance.
    /// </summary>
    private const int LeastAppearances = 8;
    /// <summary>
    /// A level number, not an index. Levels 1 to 9 may repeat their goal kinds, and the first three
    /// compared are 10, 11 and 12.
    /// </summary>
    private const int FirstVariedLevel = 10;

    /// <summary>The whole board rolls in each of the four directions, and along paths.</summary>
    private static readonly (BoardMoveType, bool IsOpposite)[] WholeBoardRolls =
    [
        (BoardMoveType.Horizontal, false), (BoardMoveType.Horizontal, true), (BoardMoveType.Vertical, false),
        (BoardMoveType.Vertical, true), (BoardMoveType.CustomShapeRolling, false),
    ];

    /// <summary>Listed rows roll, and listed columns.</summary>
    private static readonly BoardMoveType[] ListedRolls = [BoardMoveType.Horizontal, BoardMoveType.Vertical];

    /// <summary>These belong to the variants, or are goals and nothing else.</summary>
    private static readonly BlockType[] NotInMainLevels =
    [
        BlockType.None, BlockType.HighScore, BlockType.GrannyAndWC, BlockType.PuzzleBorder, BlockType.PuzzleShape,
        BlockType.Police, BlockType.Prisoner, BlockType.Door, BlockType.ManholeCover,
    ];

    /// <summary>
    /// The main levels are looked up at once, so a missing one throws here, while the breaches are
    /// worked out as the caller enumerates them.
    /// </summary>
    public static IEnumerable<Breach> Check(IReadOnlyDictionary<LevelId, MainGameLevelData> levels)
    {
        var main = LevelLine.Main.Levels.Select(id => (Id: id, Level: levels[id])).ToList();
        return SharedBoards(levels).Concat(RepeatedGoals(main)).Concat(Gaps(main.ConvertAll(entry => entry.Level)));
    }

    /// <summary>
    /// The first level of a group counts as the owner of the board, and the others are reported
    /// against it: three equal boards give two breaches, both naming the first.
    /// </summary>
    private static IEnumerable<Breach> SharedBoards(IReadOnlyDictionary<LevelId, MainGameLevelData> levels) =>
        from twins in levels.GroupBy(entry => BoardOf(entry.Value), entry => entry.Key)
        from later in twins.Skip(1)
        select new Breach(
            later.ResourcePath, "AllBlock", $"no two levels share a starting board, but {twins.First()} has this one");

    /// <summary>
    /// With 100 levels the start index runs from 9 to 97, so the last three compared are 98, 99 and
    /// 100. The breach goes to the third of them, and four alike in a row give two breaches. A line
    /// of fewer than 11 levels would make the range's count negative, which throws.
    /// </summary>
    private static IEnumerable<Breach> RepeatedGoals(List<(LevelId Id, MainGameLevelData Level)> main) =>
        from first in Enumerable.Range(FirstVariedLevel - 1, main.Count - FirstVariedLevel - 1)
        where main.GetRange(first, 3).DistinctBy(entry => GoalKindsOf(entry.Level)).Count() == 1
        select new Breach(main[first + 2].Id.ResourcePath, "Goals", "no three levels in a row share their goal kinds");

    private static IEnumerable<Breach> Gaps(List<MainGameLevelData> main)
    {
        // KindsIn gives a kind once per level, so this counts levels. A kind found nowhere has no
        // entry and reads as 0 below.
        var appearances = main.SelectMany(KindsIn).CountBy(kind => kind).ToDictionary();
        var kinds = Enum.GetValues<BlockType>().Except(NotInMainLevels);
        foreach (var kind in kinds.Where(kind => appearances.GetValueOrDefault(kind) < LeastAppearances))
        {
            yield return new Breach(LevelLine.Main.Folder, "AllBlock", $"{kind} appears in at least {LeastAppearances} levels");
        }

        var isListed = main.ToLookup(level => level.RollingType == BoardRollingType.CustomRolling);
        // A path level counts as not opposite whatever its flag says, to match the single path
        // entry in WholeBoardRolls. Levels that do not roll add a harmless extra entry, since the
        // test is for a superset.
        var rolls = isListed[false]
            .Select(level => (level.MoveType, level.isOpposite && level.MoveType != BoardMoveType.CustomShapeRolling)).ToHashSet();
        if (!rolls.IsSupersetOf(WholeBoardRolls) || !isListed[true].Select(level => level.MoveType).ToHashSet().IsSupersetOf(ListedRolls))
        {
            yield return new Breach(LevelLine.Main.Folder, "MoveType", "every way of rolling is used");
        }

        if (main.DistinctBy(level => level.Width).Count() < 2)
        {
            yield return new Breach(LevelLine.Main.Folder, "Width", "both board sizes are used");
        }
    }

    /// <summary>
    /// The width is part of the key, since equal block lists on boards of different widths are
    /// different boards.
    /// </summary>
    private static string BoardOf(MainGameLevelData level) =>
        level.Width + JsonSerializer.Serialize((level.AllBlock, level.AllDecors), RecordJson.Compact);

    /// <summary>
    /// Sorted and without repeats, so neither the order of goals nor their colours and totals make
    /// two levels differ.
    /// </summary>
    private static string GoalKindsOf(MainGameLevelData level) =>
        string.Join(' ', level.Goals.Select(goal => goal.type).Distinct().Order());

    private static IEnumerable<BlockType> KindsIn(MainGameLevelData level) =>
        level.AllBlock.Select(block => block.Type).Union(level.ElementTypes).Union(level.Goals.Select(goal => goal.type));
}
