using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Tenon.Tests;

public sealed class LeaderboardScaleTests : IDisposable
{
    private const int FillerPerScore = 300;

    private readonly ServerCaller caller;
    private readonly LocalServer server = new();

    public LeaderboardScaleTests() => caller = new ServerCaller(() => server);

    public void Dispose()
    {
        caller.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Numbering every player in order took seconds at a million players, while every other call waited for the database.
    /// Both of the board's queries must go along the index, reading no player beyond those shown or counted; how fast that
    /// is, <c>./tools.sh bench server</c> measures. The filler players' scores run 1 to 1000, each score had by
    /// <see cref="FillerPerScore"/> players who scored first.
    /// </summary>
    [Fact]
    public void ALeaderboardOfManyPlayersGoesAlongTheIndexAndRanksTheCallerAmongThem()
    {
        string ann = caller.Guest("Ann");
        caller.Score(ann, 500);
        FillWithPlayers();

        JsonNode? board = caller.Call($"top/hotRanking?userId={ann}")["data"];
        JsonArray rows = board.Member("lists")!.AsArray();
        Assert.Equal((1 + (501 * FillerPerScore), 500), (board.Member("user").IntAt("ranking"), board.Member("user").IntAt("score")));
        Assert.Equal(Enumerable.Range(1, 100), rows.Select(row => row.IntAt("ranking")));
        Assert.Equal([FillerId(999), FillerId(1999)], rows.Take(2).Select(row => row.IntAt("userId")));
        Assert.Equal(1000, rows[^1].IntAt("score"));
        Assert.All([Tenon.Server.Rankings.TopQuery, Tenon.Server.Rankings.AheadQuery], query => Assert.DoesNotMatch(WholeTableRead, PlanOf(query)));
    }

    /// <summary>A step of a query plan that reads the whole table, or sorts what it read.</summary>
    private static readonly System.Text.RegularExpressions.Regex WholeTableRead = new(@"SCAN users(?! USING)|TEMP B-TREE");

    private string PlanOf(string query)
    {
        var steps = new List<string>();
        caller.Write(connection =>
        {
            using var explain = new SqliteCommand("EXPLAIN QUERY PLAN " + query, connection);
            foreach (string name in new[] { "$1", "$2", "$3" })
            {
                explain.Parameters.AddWithValue(name, 0);
            }

            using SqliteDataReader plan = explain.ExecuteReader();
            while (plan.Read())
            {
                steps.Add(plan.GetString(3));
            }
        });
        return string.Join("\n", steps);
    }

    private void FillWithPlayers()
    {
        caller.Write(connection =>
        {
            using SqliteTransaction transaction = connection.BeginTransaction();
            using var insert = new SqliteCommand(
                "INSERT INTO users (id, name, profile_url, best_score, scored_at) VALUES ($id, 'filler', '', $score, $at)",
                connection,
                transaction);
            SqliteParameter id = insert.Parameters.Add("$id", SqliteType.Integer);
            SqliteParameter score = insert.Parameters.Add("$score", SqliteType.Integer);
            SqliteParameter at = insert.Parameters.Add("$at", SqliteType.Integer);
            for (int index = 0; index < 1000 * FillerPerScore; index++)
            {
                (id.Value, score.Value, at.Value) = (FillerId(index), (index % 1000) + 1, index);
                insert.ExecuteNonQuery();
            }

            transaction.Commit();
        });
    }

    private static int FillerId(int index) => 1_000_000 + index;
}
