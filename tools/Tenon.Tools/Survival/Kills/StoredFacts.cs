using System.Globalization;
using System.IO.Enumeration;
using Tenon.Desktop;
using Tenon.Server;

namespace Tenon.Tools;

/// <summary>What the kills tool knows of particular stored facts. Every fact not named here must survive a kill whole.</summary>
public static class StoredFacts
{
    /// <summary>What the player pays with.</summary>
    public const string Price = StoredState.PreferencePrefix + GameDefine.COINS;

    /// <summary>The facts that a kill may leave at a value that the game never reported, with the reason for each.</summary>
    public static IReadOnlyList<(string Pattern, string Reason)> MayChange { get; } =
    [
        (File("tenon.lock"), "It is held by whichever run is up, and holds nothing."),
        (File("*.probe"), "A launch's test that the folder takes writes; a kill can come before it is gone."),
        (File(AnalyticsLog.FileName), "Events for analytics, not for the player; a kill may cut its last lines."),
        (File(GameServer.DatabaseFileName + "*"),
            "The local server's database, kept whole by its own journal; the game holds what the server tells it in the stores."),
        (File(SimpleCache.DIR + "/*"), "A cache of the server's answers, asked for again when it is missing."),
        (File(WebImageCacheManager.CacheDirectory + "/*"), "A cache of pictures, fetched again when missing."),
    ];

    /// <summary>Facts that only grow, so that a fall at any moment is lost progress.</summary>
    public static IReadOnlyList<string> Growing { get; } =
    [
        StoredState.PreferencePrefix + GameDefine.CUR_MAIN_MAX_LEVEL,
        StoredState.PreferencePrefix + GameDefine.CUR_JIGSAW_MAX_LEVEL,
        StoredState.PreferencePrefix + UserData.HighestScoreKey,
        StoredState.KeyPrefix + HeroDataManager.UnlockKey,
        StoredState.KeyPrefix + "branch_*",

        // A tutorial once done is marked by its key, and is not shown again.
        StoredState.PreferencePrefix + "SHOWGUIDE_*",
    ];

    /// <summary>Why the fact may change across a kill, or null if it may not.</summary>
    public static string? WhyMayChange(string name) => MayChange.FirstOrDefault(rule => Matches(rule.Pattern, name)).Reason;

    public static bool NeverFalls(string name) => Growing.Any(pattern => Matches(pattern, name));

    /// <summary>
    /// Whether <paramref name="later"/> is less than <paramref name="earlier"/>: a smaller number, a shorter list, an
    /// earlier date, a switch turned off, or a value gone.
    /// </summary>
    public static bool IsFall(string? earlier, string? later)
    {
        if (earlier == null || later == null)
        {
            return later == null && earlier != null;
        }

        if (earlier[..2] != later[..2])
        {
            return false;
        }

        var (was, now) = (earlier[2..], later[2..]);
        return earlier[..2] switch
        {
            "i:" or "f:" => double.Parse(now, CultureInfo.InvariantCulture) < double.Parse(was, CultureInfo.InvariantCulture),
            "b:" => bool.Parse(was) && !bool.Parse(now),
            _ when StoredText.ToIntList(was) is { } wasList && StoredText.ToIntList(now) is { } nowList => nowList.Count < wasList.Count,
            _ when StoredText.ToDateTime(was) is { } wasTime && StoredText.ToDateTime(now) is { } nowTime => nowTime < wasTime,
            _ => false,
        };
    }

    private static string File(string pattern) => StoredState.FilePrefix + pattern;

    private static bool Matches(string pattern, string name) => FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false);
}
