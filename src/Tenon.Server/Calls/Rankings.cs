using System.Text.Json.Nodes;

namespace Tenon.Server;

/// <summary>Players by their best score in the endless game. Of two equal scores the earlier one ranks higher.</summary>
internal sealed class Rankings(Database database, Accounts accounts, TimeProvider time)
{
    private const int LeaderboardRows = 100;
    private const int WeeklyRows = 30;

    // A player who has not scored yet has ranking 0, and stands on no list.
    private const string Ranked = """
        SELECT * FROM (
            SELECT id, name, profile_url, best_score, claimed_season,
                (best_score > 0) * ROW_NUMBER() OVER (ORDER BY best_score DESC, scored_at, id) AS ranking
            FROM users)
        """;

    private Season ThisSeason => Season.At(time.GetUtcNow());

    /// <summary>Takes the score out of a player's summary, and the name if it brings one. The cloud copy is none of its business.</summary>
    public JsonObject TakeSummary(Call call)
    {
        int id = accounts.Known(call.Number("userid"));
        Fields summary = call.Body.Object("data");
        int score = summary.Count("highestScore");
        string? name = summary.Has("name") ? summary.Text("name") : null;
        database.Execute(
            "UPDATE users SET best_score = $2, scored_at = $3 WHERE id = $1 AND best_score < $2", id, score, time.GetUtcNow().UtcTicks);
        if (name != null)
        {
            database.Execute("UPDATE users SET name = $2 WHERE id = $1", id, name);
        }

        return [];
    }

    public JsonObject Leaderboard(Call call)
    {
        Season season = ThisSeason;
        int id = call.Number("userId");
        Row own = Select("WHERE id = $1", id).FirstOrDefault() ?? new Row(id);
        return new JsonObject
        {
            ["endTime"] = season.EndTime,
            ["expireTime"] = season.SecondsLeft,
            ["seasonId"] = season.Id,
            ["user"] = Describe(own),
            ["lists"] = new JsonArray([.. Top(LeaderboardRows).Select(Describe)]),
        };

        JsonObject Describe(Row row)
        {
            JsonObject json = row.ToJson("score");
            json["isReceived"] = row.ClaimedSeason == season.Id ? 1 : 0;
            json["previousRanking"] = 0;
            return json;
        }
    }

    /// <summary>The call names no player, so its own row and last week's result are blank.</summary>
    public JsonObject Weekly(Call call) => call.Number("type") != 2 ? throw Refusal.Malformed("type") : new JsonObject
    {
        ["user"] = new Row(0).ToJson("stars"),
        ["expireTime"] = ThisSeason.SecondsLeft,
        ["lastInfo"] = new JsonObject { ["stars"] = "0", ["ranking"] = 0, ["rewardCoins"] = "0", ["isReceive"] = false, ["winner"] = "" },
        ["lists"] = new JsonArray([.. Top(WeeklyRows).Select(row => row.ToJson("stars"))]),
    };

    public JsonObject ClaimReward(Call call)
    {
        int id = accounts.Known(call.Body.Id("userId"));
        return database.Execute("UPDATE users SET claimed_season = $2 WHERE id = $1 AND claimed_season <> $2", id, ThisSeason.Id) > 0
            ? []
            : throw new Refusal(ErrorCode.AlreadyClaimed, "this season's reward is claimed already");
    }

    private List<Row> Top(int count) => Select("WHERE ranking BETWEEN 1 AND $1 ORDER BY ranking", count);

    private List<Row> Select(string clause, int value) => database.Query(
        $"{Ranked} {clause}",
        row => new Row(row.GetInt32(0), row.GetString(1), row.GetString(2), row.GetInt32(3), row.GetInt32(4), row.GetInt32(5)),
        value);

    private sealed record Row(int Id, string Name = "", string ProfileUrl = "", int Score = 0, int ClaimedSeason = 0, int Ranking = 0)
    {
        public JsonObject ToJson(string scoreName) =>
            new() { ["userId"] = Id, ["name"] = Name, ["profileUrl"] = ProfileUrl, [scoreName] = Score, ["ranking"] = Ranking };
    }
}
