using System.Text.Json.Nodes;

namespace Tenon.Server;

/// <summary>One copy of each player's progress.</summary>
internal sealed class CloudSaves(Database database, Accounts accounts)
{
    private const int MaxHeroListLength = 1024;
    private const string HeroListName = "unlockHeroes";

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
        Fields data = call.Body.Object("data");
        int level = data.Int("curNormalLevel", min: 1);
        var copy = new JsonObject
        {
            ["curNormalLevel"] = level,
            ["coinCount"] = data.Int("coinCount", min: 0),
            ["refreshCount"] = data.Int("refreshCount", min: 0),
            ["rotateCount"] = data.Int("rotateCount", min: 0),
            ["highestScore"] = data.Int("highestScore", min: 0),
            ["canHalfHero"] = data.Int("canHalfHero", min: 0, max: 1),
            ["unlockHeroes"] = HeroList(data),
            ["curJigsawMaxLevel"] = data.Int("curJigsawMaxLevel", min: 1),
            ["freeCoinsTime"] = data.Text("freeCoinsTime"),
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
