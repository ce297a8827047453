using System.Globalization;
using System.Text.Json.Nodes;

namespace Tenon.Server;

/// <summary>One copy of each player's progress.</summary>
internal sealed class CloudSaves(Database database, Accounts accounts, TimeProvider time)
{
    private const int MaxHeroListLength = 1024;
    private const string HeroListName = "unlockHeroes";
    private const string ClaimTimeName = "freeCoinsTime";
    private const string ClaimTimeFormat = "yyyy-MM-dd'T'HH:mm:ss";

    /// <summary>
    /// One past the game's last map level, where a player who has won them all stands. A copy above it would stay stored for
    /// good, since a copy at a lower level never replaces it unless the player chooses to.
    /// </summary>
    private const int MaxNormalLevel = 401;

    /// <summary>The game's last jigsaw picture, which its count of pictures opened stops at.</summary>
    private const int MaxJigsawLevel = 250;

    /// <summary>The claim time is a wall clock's, of the player's zone: none is further ahead of UTC than this.</summary>
    private static readonly TimeSpan FurthestZoneAhead = TimeSpan.FromHours(14);

    /// <summary>What a device's clock may run ahead of this one's.</summary>
    private static readonly TimeSpan FastClockAllowance = TimeSpan.FromHours(1);

    /// <summary>Stores the copy, unless the stored one is at a higher level and the player has not chosen to cover it.</summary>
    public JsonObject Upload(Call call)
    {
        int id = accounts.Known(call.Number("userid"));
        bool isCover = call.Number("cover_status") switch
        {
            0 => false,
            1 => true,
            _ => throw Refusal.Malformed("cover_status"),
        };

        // A copy that no game could have made is refused whole, or it would be handed back to the player one day.
        // A claim time from a clock set ahead is dropped alone (see ClaimTime).
        Fields data = call.Body.Object("data");
        int level = data.Int("curNormalLevel", min: 1, max: MaxNormalLevel);
        var copy = new JsonObject
        {
            ["curNormalLevel"] = level,
            ["coinCount"] = data.Count("coinCount"),
            ["refreshCount"] = data.Count("refreshCount"),
            ["rotateCount"] = data.Count("rotateCount"),
            ["highestScore"] = data.Count("highestScore"),
            ["canHalfHero"] = data.Int("canHalfHero", min: 0, max: 1),
            ["unlockHeroes"] = HeroList(data),
            ["curJigsawMaxLevel"] = data.Int("curJigsawMaxLevel", min: 1, max: MaxJigsawLevel),
            [ClaimTimeName] = ClaimTime(data),
        };
        database.Execute(
            """
            INSERT INTO saves (user_id, level, copy) VALUES ($1, $2, $3)
            ON CONFLICT (user_id) DO UPDATE SET level = $2, copy = $3 WHERE $4 OR level <= $2
            """,
            id, level, copy.ToJsonString(), isCover);
        return [];
    }

    /// <summary>The stored copy, or an empty object when there is none.</summary>
    public JsonObject Download(Call call)
    {
        int id = accounts.Known(call.Number("userid"));
        string? copy = database.Query("SELECT copy FROM saves WHERE user_id = $1", row => row.GetString(0), id).FirstOrDefault();
        return copy is null ? [] : JsonNode.Parse(copy)!.AsObject();
    }

    /// <summary>
    /// When the player last took the shop's free coins, as the game wrote it. A time that has come nowhere on earth yet
    /// would keep the gift closed until then, so it is dropped; it comes from a computer's clock set ahead, and refusing the
    /// copy for it would keep the player from syncing or signing out. A text that is no time of this form is the client's
    /// to read: it reads an unreadable one, and an empty one, as never.
    /// </summary>
    private string ClaimTime(Fields data)
    {
        string text = data.Text(ClaimTimeName);
        bool isTime = DateTime.TryParseExact(text, ClaimTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime claimed);
        return isTime && claimed > time.GetUtcNow().UtcDateTime + FurthestZoneAhead + FastClockAllowance ? "" : text;
    }

    /// <summary>Hero ids in decimal, joined by commas; none at all is an empty text.</summary>
    private static string HeroList(Fields data)
    {
        string text = data.Text(HeroListName, MaxHeroListLength);
        foreach (string id in text == "" ? [] : text.Split(','))
        {
            Fields.ParseId(id, HeroListName);
        }

        return text;
    }
}
