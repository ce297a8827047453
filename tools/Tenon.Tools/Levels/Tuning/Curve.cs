namespace Tenon.Tools;

/// <summary>The difficulty curve: how often the casual bot should win each level, and how long a win should take.</summary>
internal static class Curve
{
    public const int LongestWin = 54;

    /// <summary>The last of the levels that may be short.</summary>
    private const int LastEarlyLevel = 20;

    private static readonly (int Level, float WinRate)[] Main =
        [(1, 0.98f), (20, 0.93f), (40, 0.84f), (100, 0.72f), (200, 0.60f), (300, 0.50f), (400, 0.40f)];

    public static float WinRate(Recipe recipe)
    {
        var rate = Along(PlaceOnMainLine(recipe.Level));
        return recipe.Grade switch
        {
            Grade.Guide => 0.95f,
            Grade.Easy => rate + (1 - rate) * 0.5f,
            Grade.Hard => Math.Max(rate * 0.6f, rate - (1 - rate) * 0.8f - 0.05f),
            _ => rate,
        };
    }

    public static int ShortestWin(Recipe recipe) =>
        recipe.Grade == Grade.Guide ? 6 : PlaceOnMainLine(recipe.Level) <= LastEarlyLevel ? 9 : 14;

    /// <summary>The main level that a level of any line is as hard as.</summary>
    private static int PlaceOnMainLine(LevelId level) => level.Line.NodeType switch
    {
        // A side level has its limit to cope with as well.
        LevelNodeType.BranchNode =>
            LastEarlyLevel + MapAtlas.SideRoads.First(road => road.Levels.Contains(level.Number)).MainLevel / 2,
        LevelNodeType.StreakWin => 25 * level.FileNumber,
        LevelNodeType.ConstellationNode => LastEarlyLevel + 8 * level.Number,
        _ => level.Number,
    };

    private static float Along(int level)
    {
        var (from, to) = Main.Zip(Main.Skip(1)).First(stretch => level <= stretch.Second.Level);
        return float.Lerp(from.WinRate, to.WinRate, (float)(level - from.Level) / (to.Level - from.Level));
    }
}
