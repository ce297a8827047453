/*
 * Turns each series of level files into a fixed record, from which its level ids are counted off.
 * The counts come from game constants, the side roads of the map or the constellation
 * configuration, and are worked out once, when the type is initialised. The rule classes and the
 * chart take folders, counts and identities from these shared records.
 */
using System.Text.Json.Nodes;

namespace Tenon.Tools;

/// <summary>One series of level files. Levels in chapters are numbered straight through, from 1.</summary>
public sealed record LevelLine(string Name, LevelNodeType NodeType, string Folder, int Count, int ChapterLength = 0)
{
    public static readonly LevelLine Main =
        new("main", LevelNodeType.MainNode, Reg.levelConfigPath, GameDefine.MAIN_GAME_MAX_LEVEL);

    public static readonly LevelLine Branch =
        new("branch", LevelNodeType.BranchNode, Reg.levelBranchConfigPath, MapAtlas.SideRoads.Sum(road => road.Levels.Count()));

    public static readonly LevelLine Jigsaw =
        new("jigsaw", LevelNodeType.PuzzleNode, Reg.levelPuzzleConfigPath, GameDefine.JIGSAW_GAME_MAX_LEVEL);

    public static readonly LevelLine Streak = new(
        "streak", LevelNodeType.StreakWin, StreakWinManager.LevelFolder,
        StreakWinManager.ALL_CHAPTER_COUNT * StreakWinManager.CHAPTER_LEVEL_COUNT, StreakWinManager.CHAPTER_LEVEL_COUNT);

    public static readonly LevelLine Master = new(
        "master", LevelNodeType.ExpertJigsawNode, ExpertJigsawManager.LevelFolder,
        ExpertJigsawManager.ALL_CHAPTER_COUNT * ExpertJigsawManager.CLG_TOTAL_COUNT, ExpertJigsawManager.CLG_TOTAL_COUNT);

    public static readonly LevelLine Constellation =
        new("constellation", LevelNodeType.ConstellationNode, Reg.levelConstellationConfigPath, ConfiguredStars());

    /// <summary>
    /// Must stay below the lines it lists: static initialisers run from top to bottom, so a line
    /// declared further down would enter this list as null.
    /// </summary>
    public static IReadOnlyList<LevelLine> All { get; } = [Main, Branch, Jigsaw, Streak, Master, Constellation];

    public bool IsJigsaw => this == Jigsaw || this == Master;

    public IEnumerable<LevelId> Levels => Enumerable.Range(1, Count).Select(number => new LevelId(this, number));

    /// <summary>
    /// Adds up nodeCount over the rows, so rows of 5 and 7 make 12 levels. It runs during type
    /// initialisation, so an exception here makes the whole type unusable.
    /// </summary>
    private static int ConfiguredStars() =>
        JsonNode.Parse(TestApp.Library.ReadText("Config/constellation_config")!)
            .Member("constellations").Elements().Sum(row => row.IntAt("nodeCount"));
}
