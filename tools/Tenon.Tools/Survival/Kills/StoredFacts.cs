using System.Globalization;
using System.Reflection;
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
        (File("install*.id"),
            "The key that the key-value file is sealed with, made by whichever run first needs it, the reading of this check "
                + "included. A key lost shows as the key-value file's facts lost."),
        (File("*.probe"), "A launch's test that the folder takes writes; a kill can come before it is gone."),
        (File(AnalyticsLog.FileName), "Events for analytics, not for the player; a kill may cut its last lines."),
        (File(GameServer.DatabaseFileName + "*"),
            "The local server's database, kept whole by its own journal; the game holds what the server tells it in the stores."),
        (File(SimpleCache.DIR + "/*"), "A cache of the server's answers, asked for again when it is missing."),
        (File(WebImageCacheManager.CacheDirectory + "/*"), "A cache of pictures, fetched again when missing."),
    ];

    /// <summary>
    /// The keys of facts that never fall, as the game declares them where it names them, with whether each starts a
    /// family of keys and whether its progress goes down. A key counts in either store.
    /// </summary>
    public static IReadOnlyList<(string Key, NeverFallsAttribute Rule)> NeverFalling { get; } =
    [
        .. from assembly in new[] { typeof(GameApp).Assembly, typeof(Runtime).Assembly }
           from type in assembly.GetTypes()
           from field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
           let rule = field.GetCustomAttribute<NeverFallsAttribute>()
           where rule != null
           orderby field.GetValue(null) as string
           select ((string)field.GetValue(null)!, rule),
    ];

    /// <summary>Why the fact may change across a kill, or null if it may not.</summary>
    public static string? WhyMayChange(string name) => MayChange.FirstOrDefault(rule => Matches(rule.Pattern, name)).Reason;

    /// <summary>Whether the stored fact is one of those that never fall, and if so whether its progress goes down.</summary>
    public static NeverFallsAttribute? NeverFalls(string name)
    {
        string key = name.StartsWith(StoredState.PreferencePrefix, StringComparison.Ordinal) ? name[StoredState.PreferencePrefix.Length..]
            : name.StartsWith(StoredState.KeyPrefix, StringComparison.Ordinal) ? name[StoredState.KeyPrefix.Length..] : "";
        return NeverFalling.FirstOrDefault(fact => fact.Rule.IsPrefix ? key.StartsWith(fact.Key, StringComparison.Ordinal) : key == fact.Key)
            .Rule;
    }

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
