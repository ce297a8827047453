using System.Globalization;
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>A player's progress, as it travels to and from the server.</summary>
public sealed class SynchronizeInfo
{
    private const string TimeFormat = "yyyy-MM-dd'T'HH:mm:ss";

    /// <summary>One past the last main level: the highest level of a player who has cleared them all.</summary>
    private const int HighestMainLevel = GameDefine.MAIN_GAME_MAX_LEVEL + 1;

    /// <summary>The highest main level.</summary>
    public int curNormalLevel = -1;

    public int coinCount = -1;
    public int refreshCount = -1;
    public int rotateCount = -1;
    public int highestScore = -1;
    public List<int> unlockHeroes = [];
    public int curJigsawMaxLevel = 1;

    /// <summary>1 while the capsule machine's half-price first draw is still to come.</summary>
    public int canHalfHero;

    /// <summary>When the shop's daily free coins were last taken.</summary>
    public DateTime? freeCoinsTime;

    /// <exception cref="FormatException">Taking this copy would wreck the player's progress.</exception>
    public static SynchronizeInfo Parse(JsonObject json)
    {
        if (json.IntAt("curNormalLevel") < 1 || !int.TryParse(json.TextAt("coinCount"), CultureInfo.InvariantCulture, out int coins))
        {
            throw new FormatException("The copy has no level or no coin count.");
        }

        string heroes = json.TextAt("unlockHeroes");
        return new SynchronizeInfo
        {
            curNormalLevel = json.IntAt("curNormalLevel"),
            coinCount = coins,
            refreshCount = json.IntAt("refreshCount"),
            rotateCount = json.IntAt("rotateCount"),
            highestScore = json.IntAt("highestScore"),
            canHalfHero = json.IntAt("canHalfHero"),
            unlockHeroes = heroes == "" ? [] : StoredText.ToIntList(heroes) ?? throw new FormatException("The hero list is unreadable."),
            curJigsawMaxLevel = Math.Max(1, json.IntAt("curJigsawMaxLevel")),
            freeCoinsTime = ParseTime(json.TextAt("freeCoinsTime")),
        };
    }

    /// <summary>
    /// The copy with every value where this game can hold it: no count below 0 or past the bound, no level past the last,
    /// no hero that doesn't exist, and no claim time that no clock has reached yet (none, so that the device keeps its
    /// own). A real player's copy is changed only where it names what this version lacks, such as a later hero.
    /// </summary>
    public SynchronizeInfo InRange(IReadOnlySet<int> heroIds) => new()
    {
        curNormalLevel = Math.Clamp(curNormalLevel, 1, HighestMainLevel),
        coinCount = Math.Clamp(coinCount, 0, Counts.Max),
        refreshCount = Math.Clamp(refreshCount, 0, Counts.Max),
        rotateCount = Math.Clamp(rotateCount, 0, Counts.Max),
        highestScore = Math.Clamp(highestScore, 0, Counts.Max),
        canHalfHero = canHalfHero == 0 ? 0 : 1,
        unlockHeroes = [.. unlockHeroes.Where(heroIds.Contains).Distinct()],
        curJigsawMaxLevel = Math.Clamp(curJigsawMaxLevel, 1, GameDefine.JIGSAW_GAME_MAX_LEVEL),
        freeCoinsTime = freeCoinsTime is { } taken && SyncData.HasComeSomewhere(taken) ? taken : null,
    };

    public JsonObject ConvertToJson() => new()
    {
        ["curNormalLevel"] = curNormalLevel,
        ["coinCount"] = coinCount,
        ["refreshCount"] = refreshCount,
        ["rotateCount"] = rotateCount,
        ["highestScore"] = highestScore,
        ["canHalfHero"] = canHalfHero,
        ["unlockHeroes"] = StoredText.From(unlockHeroes) ?? "",
        ["curJigsawMaxLevel"] = curJigsawMaxLevel,
        ["freeCoinsTime"] = freeCoinsTime?.ToString(TimeFormat, CultureInfo.InvariantCulture) ?? "",
    };

    // Another client may have written the time the way its own locale does.
    private static DateTime ParseTime(string text) =>
        DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out time)
            ? time
            : DateTime.MinValue;
}
