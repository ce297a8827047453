namespace Tenon.Tools;

/// <summary>What a player has earned, by name. It is read from the stores, so the app need not have started.</summary>
public static class Progress
{
    public static IReadOnlyList<Figure> Figures { get; } =
    [
        Preference("highest level", GameDefine.CUR_MAIN_MAX_LEVEL, onlyGrows: true),
        Preference("highest jigsaw", GameDefine.CUR_JIGSAW_MAX_LEVEL, onlyGrows: true),
        Preference("best score", UserData.HighestScoreKey, onlyGrows: true),
        new("heroes owned", () => KVStorage.GetIntList(HeroDataManager.UnlockKey)?.Count ?? 0, OnlyGrows: true),
        new("side levels won", () => MapAtlas.SideRoads.Sum(road => KVStorage.GetInt($"branch_{road.BranchId}")), OnlyGrows: true),
        Preference("coins", GameDefine.COINS),
        Preference("rotate props", GameDefine.TRANS_WIDGET_COUNT),
        Preference("refresh props", GameDefine.REFRESH_COUNT),
        KeyValue("hero in use", HeroDataManager.EquipKey),
        new("streak level", () => Math.Max(1, KVStorage.GetInt("clg_streakwin_progress"))),
        new("master jigsaw level", () => Math.Max(1, KVStorage.GetInt("clg_eptJig_progress"))),
    ];

    /// <summary>The values of <see cref="Figures"/> in the current runtime, in their order.</summary>
    public static int[] Read() => [.. Figures.Select(figure => figure.Read())];

    /// <summary>Throws unless every figure has a value that it had in one of the accepted readings.</summary>
    public static void Require(int[] found, IReadOnlyCollection<int[]> accepted, string after)
    {
        foreach (var (i, figure) in Figures.Index())
        {
            if (accepted.All(reading => reading[i] != found[i]))
            {
                throw new SurvivalFailure($"Lost progress: after {after}, {figure.Name} is {found[i]}, not {accepted.Last()[i]}.");
            }
        }
    }

    private static Figure Preference(string name, string key, bool onlyGrows = false) => new(name, () => Prefs.GetInt(key, 0), onlyGrows);

    private static Figure KeyValue(string name, string key) => new(name, () => KVStorage.GetInt(key));

    public sealed record Figure(string Name, Func<int> Read, bool OnlyGrows = false);
}
