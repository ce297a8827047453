using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Tenon.Server;

/// <summary>Players by their best score in the endless game. Of two equal scores the earlier one ranks higher.</summary>
internal sealed class Rankings(Database database, Accounts accounts, TimeProvider time, PictureOrigin pictures)
{
    private const int LeaderboardRows = 100;
    private const int WeeklyRows = 30;

    /// <summary>A row's columns, which <see cref="Read"/> reads.</summary>
    private const string Columns = "id, name, profile_url, best_score, claimed_season";

    /// <summary>The board's order, the one that the database's index keeps.</summary>
    private const string Order = "best_score DESC, scored_at, id";

    /// <summary>The top of the board. Only the rows shown are read, in the index's order, and numbered as they come.</summary>
    internal const string TopQuery = $"SELECT {Columns} FROM users WHERE best_score > 0 ORDER BY {Order} LIMIT $1";

    /// <summary>How many players stand ahead of a score reached at a time by a player: two counts along the index.</summary>
    internal const string AheadQuery = """
        SELECT (SELECT COUNT(*) FROM users WHERE best_score > $1)
            + (SELECT COUNT(*) FROM users WHERE best_score = $1 AND (scored_at, id) < ($2, $3))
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
        Row own = Own(id);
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

    /// <summary>
    /// Numbers only the rows shown. The database holds one lock for every call, and numbering every player took it for seconds
    /// at a million players.
    /// </summary>
    private List<Row> Top(int count) => database.Query(TopQuery, Read, count)
        .Select((row, index) => row with { Ranking = index + 1 })
        .ToList();

    /// <summary>
    /// The player's own row, ranked by counting those ahead along the index. A player who has not scored yet has ranking 0,
    /// and stands on no list.
    /// </summary>
    private Row Own(int id)
    {
        if (database.Query($"SELECT {Columns}, scored_at FROM users WHERE id = $1", row => (Read(row), row.GetInt64(5)), id)
            is not [var (own, scoredAt)])
        {
            return new Row(id);
        }

        if (own.Score == 0)
        {
            return own;
        }

        long ahead = database.Query(
            AheadQuery,
            row => row.GetInt64(0),
            own.Score,
            scoredAt,
            id).Single();
        return own with { Ranking = (int)ahead + 1 };
    }

    /// <summary>A picture is checked on the way out too: a database from before pictures were checked holds any address.</summary>
    private Row Read(SqliteDataReader row) =>
        new(row.GetInt32(0), row.GetString(1), pictures.Keep(row.GetString(2)), row.GetInt32(3), row.GetInt32(4));

    private sealed record Row(int Id, string Name = "", string ProfileUrl = "", int Score = 0, int ClaimedSeason = 0, int Ranking = 0)
    {
        public JsonObject ToJson(string scoreName) =>
            new() { ["userId"] = Id, ["name"] = Name, ["profileUrl"] = ProfileUrl, [scoreName] = Score, ["ranking"] = Ranking };
    }
}
