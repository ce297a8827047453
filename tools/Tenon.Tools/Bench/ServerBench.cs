/*
 * Times a GameServer answering over HTTP from a database with a million rows. Measure starts the
 * server on a new file in a temporary folder and stops it, lets Fill write the players, then
 * starts it again and sends requests through Call, with Time around those it measures. The first
 * start has to come before Fill, which inserts into a users table that it does not create. The
 * results are two medians: leaderboards asked one after another, and logins sent just behind a
 * batch of leaderboards.
 */
using System.IO;
using System.Net.Http;
using System.Net.Http.Headers;
using System.Text;
using System.Threading.Tasks;
using Microsoft.Data.Sqlite;
using Tenon.Server;
using HttpClient = System.Net.Http.HttpClient;
using HttpMethod = System.Net.Http.HttpMethod;

namespace Tenon.Tools;

/// <summary>
/// The server with a million players who have all scored: how long a leaderboard takes, and how long a login waits while
/// five leaderboards are asked at once. The server runs every call under one lock, so a slow leaderboard holds up everyone.
/// The requests go as the game sends them, to a random player's leaderboard each.
/// </summary>
internal static class ServerBench
{
    private const int Players = 1_000_000;
    private const int Rankings = 21;
    private const int RankingsBesideALogin = 5;
    private const int Logins = 11;
    private const int LowestUserId = 100_000_000;
    private const int HighestScore = 20_000;
    private const int Seed = 7;

    public static IEnumerable<Reading> Measure()
    {
        string folder = Directory.CreateTempSubdirectory("tenon-bench-").FullName;
        try
        {
            string database = Path.Combine(folder, GameServer.DatabaseFileName);
            Start(database).Dispose();
            Fill(database);
            using GameServer server = Start(database);
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            var random = new Random(Seed);
            string Someone() => (LowestUserId + random.Next(Players)).ToString(System.Globalization.CultureInfo.InvariantCulture);

            // This time is dropped, so that one-off costs such as compiling and connecting stay
            // out of the samples.
            Time(() => Call(client, server, $"top/hotRanking?userId={Someone()}"));
            List<double> rankings = [.. Enumerable.Range(0, Rankings).Select(_ => Time(() => Call(client, server, $"top/hotRanking?userId={Someone()}")))];
            List<double> logins = [];
            for (int login = 0; login < Logins; login++)
            {
                // The ids are drawn on this thread, before each task is queued, because Random
                // must not be shared between threads.
                Task[] inFlight = [.. Enumerable.Range(0, RankingsBesideALogin)
                    .Select(_ => Someone())
                    .Select(id => Task.Run(() => Call(client, server, $"top/hotRanking?userId={id}")))];
                logins.Add(Time(() => Call(client, server, "user/login", """{"authType":3,"firstName":"Bench"}""")));
                // Keeps one round's leaderboards out of the next, and throws if any of them
                // failed.
                Task.WaitAll(inFlight);
            }

            return
            [
                new("server_ranking_ms", rankings.Median(), "ms"),
                new("server_login_beside_rankings_ms", logins.Median(), "ms"),
            ];
        }
        finally
        {
            // The server and client are declared inside the try, so they are disposed before their
            // folder goes.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static GameServer Start(string database)
    {
        var server = new GameServer(database, Scrambler.Default, port: 0, warn: Console.Error.WriteLine);
        // Blocks until the server has started, and rethrows if starting failed.
        server.Started.GetAwaiter().GetResult();
        return server;
    }

    /// <summary>Players who have all scored, at random, on random days, written straight into the file.</summary>
    private static void Fill(string database)
    {
        // Without pooling, disposing the connection really closes the file, which could otherwise
        // block deleting the folder.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Pooling = false }.ToString());
        connection.Open();
        using SqliteTransaction transaction = connection.BeginTransaction();
        // One prepared command in one transaction serves all rows; committing each insert by
        // itself would be far slower.
        using var insert = new SqliteCommand(
            "INSERT INTO users (id, name, profile_url, best_score, scored_at) VALUES ($id, $name, '', $score, $at)", connection, transaction);
        SqliteParameter id = insert.Parameters.Add("$id", SqliteType.Integer);
        SqliteParameter name = insert.Parameters.Add("$name", SqliteType.Text);
        SqliteParameter score = insert.Parameters.Add("$score", SqliteType.Integer);
        SqliteParameter at = insert.Parameters.Add("$at", SqliteType.Integer);
        var random = new Random(Seed);
        long now = DateTimeOffset.UtcNow.UtcTicks;
        for (int index = 0; index < Players; index++)
        {
            // Ids run without gaps from 100,000,000 to 100,999,999, the range that Measure draws
            // from.
            id.Value = LowestUserId + index;
            name.Value = $"Player {index}";
            // The upper bound is exclusive, so scores run from 1 to 19,999 and about 50 players
            // share each.
            score.Value = random.Next(1, HighestScore);
            at.Value = now - random.NextInt64(TimeSpan.TicksPerDay * 365);
            insert.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private static double Time(Action action)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        action();
        return System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>A POST if there is a body, else a GET, with the game's own headers; fails unless the server answers success.</summary>
    private static void Call(HttpClient client, GameServer server, string address, string? body = null)
    {
        // Even a GET gets content, though empty, because the Content-Type header can only be set
        // there.
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, server.Url + address)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body ?? "")),
        };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        using HttpResponseMessage response = client.Send(request);
        byte[] reply = response.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult();
        // Leaderboard replies arrive scrambled, login replies as plain text.
        string text = Encoding.UTF8.GetString(address.StartsWith("top/", StringComparison.Ordinal) ? Scrambler.Default.Unscramble(reply) : reply);
        // Send does not throw on an error status, so the reply's opening decides.
        if (!text.StartsWith("""{"code":0,""", StringComparison.Ordinal))
        {
            throw new InvalidOperationException($"The server refused {address}: {text}");
        }
    }
}
