using System.Globalization;
using System.IO;
using System.Net;
using System.Net.Http;
using System.Text;
using System.Text.Json.Nodes;
using Tenon.Server;

namespace Tenon.Tests;

public sealed class ServerTests : IDisposable
{
    /// <summary>The protocol's answer to a request that breaks its rules.</summary>
    private const int MalformedCode = 400;

    private const int TooLargeCode = 413;

    /// <summary>The answer to a request that may come from elsewhere than a game on this computer.</summary>
    private const int NotLocalCode = 421;

    private const int WrongTypeCode = 415;

    private const int FillerPerScore = 300;

    private LocalServer server = new();
    private readonly System.Net.Http.HttpClient client = new(new SocketsHttpHandler { UseProxy = false });

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    [Fact]
    public void ASocialLoginAdoptsAGuestOnceAndNeverAnotherPlayersAccount()
    {
        string guest = Guest("Ann");

        Assert.Equal((guest, true), SignIn("ann", guest));
        Assert.Equal((guest, false), SignIn("ann", Guest("Ann's other computer")));
        Assert.NotEqual(guest, SignIn("mallory", guest).Id);
    }

    [Fact]
    public void OnlyCoveringReplacesACopyOfHigherLevelAndASummaryNeverTouchesIt()
    {
        string id = Guest("Ann");
        Assert.Null(Call($"con/udd?userid={id}")["data"]!["curNormalLevel"]);

        foreach ((int level, int cover, int kept) in new[] { (20, 0, 20), (1, 0, 20), (21, 0, 21), (3, 1, 3) })
        {
            Assert.Equal(0, Call($"con/udu?userid={id}&cover_status={cover}", Copy(level)).IntAt("code"));
            Score(id, 500);
            JsonNode? stored = Call($"con/udd?userid={id}")["data"];
            Assert.Equal((kept, kept * 10), (stored.IntAt("curNormalLevel"), stored.IntAt("coinCount")));
        }
    }

    [Fact]
    public void TheRankingKeepsBestScoresOfRealPlayersAcrossARestart()
    {
        (string ann, string bob, string idle) = (Guest("Ann"), Guest("Bob"), Guest("Idle"));
        Score(ann, 300);
        Score(bob, 700);
        Score(bob, 100);
        server.Restart();

        JsonNode? board = Call($"top/hotRanking?userId={idle}")["data"];
        Assert.Equal(["1 Bob 700", "2 Ann 300"], board.Member("lists").Elements().Select(row => Row(row, "score")));
        Assert.Equal("0 Idle 0", Row(board.Member("user"), "score"));
        Assert.Equal("1 Bob 700", Row(Call("level/weekHot?type=2")["data"]!["lists"]![0], "stars"));
    }

    [Fact]
    public void TheServerTellsTheTimeAndTheSeasonByTheCalendarThatItIsGiven()
    {
        var saturday = new DateTimeOffset(2026, 3, 7, 12, 0, 0, TimeSpan.Zero);
        server.Dispose();
        server = new LocalServer(new ServerCalendar(saturday, () => TimeSpan.FromSeconds(30)));

        long told = Call("config/tssca")["data"]!["ts"]!.GetValue<long>();
        Assert.InRange(told - saturday.ToUnixTimeSeconds(), 0, 60);
        long seasonEnd = Call($"top/hotRanking?userId={Guest("Ann")}")["data"]!["endTime"]!.GetValue<long>();
        Assert.Equal(saturday.AddDays(1.5).ToUnixTimeSeconds(), seasonEnd);
    }

    [Theory]
    [InlineData("user/login", "not json")]
    [InlineData("user/login", "[3]")]
    [InlineData("user/login", """{"authType":2}""")]
    [InlineData("user/login", """{"authType":1,"uniqId":""}""")]
    [InlineData("user/login", """{"authType":3,"firstName":7}""")]
    [InlineData("user/login", """{"authType":3,"firstName":"\ud800"}""")]
    [InlineData("user/login", """{"authType":3,"padding":"HUGE"}""")]
    [InlineData("user/login", null)]
    [InlineData("user/delete", "{}")]
    [InlineData("con/udu?userid=ID&cover_status=1", """{"data":{"curNormalLevel":9}}""")]
    [InlineData("con/udu?userid=ID&cover_status=2", "COPY")]
    [InlineData("con/udu?userId=ID&cover_status=1", "COPY")]
    [InlineData("con/udu?userid=5&cover_status=1", "COPY")]
    [InlineData("con/udu?userid=99999999999", "COPY")]
    [InlineData("con/udu?userid=ID", """{"data":{"highestScore":"many"}}""")]
    [InlineData("top/hotRanking?userId=1%20OR%201", null)]
    [InlineData("level/sendMessage", """{"userId":null,"message":"hello"}""")]
    public void ABadRequestGetsAnErrorAndChangesNothing(string address, string? body)
    {
        string id = Guest("Ann");
        byte[] before = ReadDatabase();

        JsonNode reply = Call(address.Replace("ID", id), body?.Replace("COPY", Copy(9)).Replace("HUGE", new string('x', 100_000)));

        Assert.True(reply.IntAt("code") > 0, reply.ToJsonString());
        Assert.Equal(before, ReadDatabase());
    }

    /// <summary>Just over the limit of the protocol, and over that of the web server under it.</summary>
    [Theory]
    [InlineData(16 * 1024 + 1)]
    [InlineData(30_000_001)]
    public void ABodyTooLargeGetsTheProtocolsError(int length)
    {
        JsonNode reply = Call("user/login", new string(' ', length));

        Assert.Equal((TooLargeCode, "the body is too large"), (reply.IntAt("code"), reply.TextAt("msg")));
    }

    [Theory]
    [InlineData("coinCount", -999999)]
    [InlineData("refreshCount", -5)]
    [InlineData("rotateCount", -7)]
    [InlineData("highestScore", -1)]
    [InlineData("canHalfHero", 2)]
    [InlineData("curJigsawMaxLevel", 0)]
    [InlineData("unlockHeroes", "999,-1")]
    [InlineData("unlockHeroes", "1,,2")]
    [InlineData("unlockHeroes", "1, 2")]
    [InlineData("curNormalLevel", GameDefine.MAIN_GAME_MAX_LEVEL + 2)]
    [InlineData("curNormalLevel", int.MaxValue)]
    [InlineData("curJigsawMaxLevel", GameDefine.JIGSAW_GAME_MAX_LEVEL + 1)]
    [InlineData("curJigsawMaxLevel", int.MaxValue)]
    [InlineData("coinCount", 1_000_000_000)]
    [InlineData("refreshCount", int.MaxValue)]
    [InlineData("rotateCount", int.MaxValue)]
    [InlineData("highestScore", int.MaxValue)]
    public void ACopyWithAValueOutOfItsRangeIsRefusedAndChangesNothing(string member, object value)
    {
        string id = Guest("Ann");
        Assert.Equal(0, Call($"con/udu?userid={id}&cover_status=1", Copy(9)).IntAt("code"));
        JsonNode copy = JsonNode.Parse(Copy(9))!;
        copy["data"]![member] = JsonValue.Create(value);
        byte[] before = ReadDatabase();

        JsonNode reply = Call($"con/udu?userid={id}&cover_status=1", copy.ToJsonString());

        Assert.Equal((MalformedCode, $"missing or malformed: {member}"), (reply.IntAt("code"), reply.TextAt("msg")));
        Assert.Equal(before, ReadDatabase());
    }

    /// <summary>
    /// A computer's clock set days ahead stamps the free coins with a time that has come nowhere yet. Refusing the whole copy
    /// for it kept the player from ever syncing or signing out again; the claim alone is dropped, which the game reads as never.
    /// </summary>
    [Theory]
    [InlineData(3 * 24)]
    [InlineData(400 * 24)]
    [InlineData(null)]
    public void AClaimTimeThatNoClockHasReachedIsDroppedAndTheRestOfTheCopyKept(int? hoursAhead)
    {
        string id = Guest("Ann");
        JsonNode copy = JsonNode.Parse(Copy(9))!;
        DateTime claimed = hoursAhead is { } hours ? DateTime.UtcNow.AddHours(hours) : DateTime.MaxValue;
        copy["data"]!["freeCoinsTime"] = claimed.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture);

        JsonNode reply = Call($"con/udu?userid={id}&cover_status=0", copy.ToJsonString());
        JsonNode kept = Call($"con/udd?userid={id}")["data"]!;

        Assert.Equal((0, 9, 90, ""), (reply.IntAt("code"), kept.IntAt("curNormalLevel"), kept.IntAt("coinCount"), kept.TextAt("freeCoinsTime")));
    }

    [Fact]
    public void ACopyAtTheTopOfItsRangeIsKeptAndASummaryAboveItIsRefused()
    {
        string id = Guest("Ann");
        JsonNode copy = JsonNode.Parse(Copy(9))!;
        foreach (string count in new[] { "coinCount", "refreshCount", "rotateCount", "highestScore" })
        {
            copy["data"]![count] = 999_999_999;
        }

        // A player who has won every level stands one past the last.
        copy["data"]!["curNormalLevel"] = GameDefine.MAIN_GAME_MAX_LEVEL + 1;
        copy["data"]!["curJigsawMaxLevel"] = GameDefine.JIGSAW_GAME_MAX_LEVEL;

        // Somewhere on earth the day is already 14 hours further on.
        string claimed = DateTime.UtcNow.AddHours(13.9).ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture);
        copy["data"]!["freeCoinsTime"] = claimed;
        Assert.Equal(0, Call($"con/udu?userid={id}&cover_status=1", copy.ToJsonString()).IntAt("code"));
        JsonNode kept = Call($"con/udd?userid={id}")["data"]!;

        Assert.Equal(
            (999_999_999, claimed, GameDefine.MAIN_GAME_MAX_LEVEL + 1, GameDefine.JIGSAW_GAME_MAX_LEVEL),
            (kept.IntAt("coinCount"), kept.TextAt("freeCoinsTime"), kept.IntAt("curNormalLevel"), kept.IntAt("curJigsawMaxLevel")));
        JsonNode summary = Call($"con/udu?userid={id}", """{"data":{"curNormalLevel":9,"highestScore":1000000000}}""");
        Assert.Equal((MalformedCode, "missing or malformed: highestScore"), (summary.IntAt("code"), summary.TextAt("msg")));
    }

    [Fact]
    public void MessagesGoToOthersInOrderAndARewardIsClaimedOnce()
    {
        (string ann, string bob) = (Guest("Ann"), Guest("Bob"));
        foreach (string text in new[] { "one", "two" })
        {
            Call("level/sendMessage", $$"""{"userId":"{{ann}}","message":"{{text}}"}""");
        }

        JsonNode? first = Call($"level/getMessage?userId={bob}")["data"]!["messageInfo"];
        JsonNode? second = Call($"level/getMessage?userId={bob}&id={first.IntAt("id")}")["data"]!["messageInfo"];
        Assert.Equal(("one", "two", ann), (first.TextAt("message"), second.TextAt("message"), second.TextAt("userId")));
        Assert.Empty(Call($"level/getMessage?userId={ann}")["data"]!.AsObject());

        Assert.Equal(0, Call("top/rewardUpload", $$"""{"userId":"{{ann}}"}""").IntAt("code"));
        Assert.NotEqual(0, Call("top/rewardUpload", $$"""{"userId":"{{ann}}"}""").IntAt("code"));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut")]
    [InlineData("noise")]
    public void ADamagedDatabaseIsSetAsideAndThePreviousCopyTakesItsPlace(string damage)
    {
        string ann = Guest("Ann");
        Call($"con/udu?userid={ann}&cover_status=0", Copy(20));
        byte[] whole = ReadDatabase();
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "cut" => whole[..(whole.Length / 2)],
            _ => [.. whole.Select((_, at) => (byte)(at * 31))],
        };

        server.Restart(() => File.WriteAllBytes(server.DatabasePath, damaged));
        Assert.Equal(20, Call($"con/udd?userid={ann}")["data"].IntAt("curNormalLevel"));
        Assert.Equal(damaged, File.ReadAllBytes(server.DatabasePath + ".damaged1"));

        server.Restart(() => Array.ForEach(["", ".bak"], suffix => File.WriteAllBytes(server.DatabasePath + suffix, damaged)));
        Assert.NotEmpty(Guest("Bob"));
    }

    [Fact]
    public void TheEmptyFileOfAKilledFirstStartIsNoDamage()
    {
        Guest("Ann");
        server.Restart(() =>
        {
            File.Delete(server.DatabasePath + ".bak");
            File.WriteAllBytes(server.DatabasePath, []);
        });

        Assert.NotEmpty(Guest("Bob"));
        Assert.False(File.Exists(server.DatabasePath + ".damaged1"));
    }

    /// <summary>
    /// What a web page in the player's browser can send to a port of this computer without asking: a form or a text POST, or
    /// any request at all under a host name of its own that it has pointed at the loopback address, whose replies it can read.
    /// </summary>
    [Theory]
    [InlineData("Host", "rebind.example:PORT", NotLocalCode)]
    [InlineData("Host", "127.0.0.1:1", NotLocalCode)]
    [InlineData("Host", "127.0.0.2:PORT", NotLocalCode)]
    [InlineData("Host", "localhost.rebind.example:PORT", NotLocalCode)]
    [InlineData("Origin", "http://127.0.0.1:PORT", NotLocalCode)]
    [InlineData("Origin", "null", NotLocalCode)]
    [InlineData("Content-Type", "text/plain", WrongTypeCode)]
    [InlineData("Content-Type", "application/x-www-form-urlencoded", WrongTypeCode)]
    [InlineData("Content-Type", "multipart/form-data; boundary=x", WrongTypeCode)]
    [InlineData("Content-Type", null, WrongTypeCode)]
    public void ARequestThatAWebPageCouldMakeIsRefusedAndTellsNothing(string header, string? value, int code)
    {
        (string ann, string bob) = (Guest("Ann"), Guest("Bob"));
        Call("level/sendMessage", $$"""{"userId":"{{ann}}","message":"one"}""");
        byte[] before = ReadDatabase();
        string? given = value?.Replace("PORT", new Uri(server.Url).Port.ToString(CultureInfo.InvariantCulture));
        void Redress(HttpRequestMessage request)
        {
            if (header == "Host")
            {
                request.Headers.Host = given;
            }
            else if (header == "Origin")
            {
                request.Headers.Add(header, given);
            }
            else
            {
                request.Content!.Headers.ContentType = given is null ? null : System.Net.Http.Headers.MediaTypeHeaderValue.Parse(given);
            }
        }

        JsonNode sent = Call("level/sendMessage", $$"""{"userId":"{{ann}}","message":"two"}""", Redress);
        JsonNode read = Call($"level/getMessage?userId={bob}", redress: Redress);
        JsonNode login = Call("user/login", """{"authType":3,"firstName":"Eve"}""", Redress);

        Assert.Equal((code, code, code), (sent.IntAt("code"), read.IntAt("code"), login.IntAt("code")));
        Assert.Empty(read["data"]!.AsObject());
        Assert.Equal(before, ReadDatabase());
    }

    [Theory]
    [InlineData("localhost:PORT", "application/json")]
    [InlineData("LOCALHOST:PORT", "application/json; charset=utf-8")]
    [InlineData("127.0.0.1:PORT", "Application/JSON")]
    public void TheGamesOwnWaysOfNamingTheServerAreLetIn(string host, string type)
    {
        string ann = Guest("Ann");
        JsonNode reply = Call($"top/hotRanking?userId={ann}", redress: request =>
        {
            request.Headers.Host = host.Replace("PORT", new Uri(server.Url).Port.ToString(CultureInfo.InvariantCulture));
            request.Content!.Headers.ContentType = System.Net.Http.Headers.MediaTypeHeaderValue.Parse(type);
        });

        Assert.Equal((0, "Ann"), (reply.IntAt("code"), reply["data"]!["user"].TextAt("name")));
    }

    /// <summary>Every leaderboard shows each row's picture, so an address kept from a login is asked by every player who looks.</summary>
    [Theory]
    [InlineData("https://graph.example/v1/7/picture?type=large", true)]
    [InlineData("https://GRAPH.example:443/v1/7/picture", true)]
    [InlineData("https://graph.example/v10/7/picture", false)]
    [InlineData("https://graph.example/v1/../admin", false)]
    [InlineData("http://graph.example/v1/7/picture", false)]
    [InlineData("https://graph.example:8443/v1/7/picture", false)]
    [InlineData("https://graph.example.rebind.example/v1/7", false)]
    [InlineData("https://graph.example/v1@127.0.0.1/v1/7", false)]
    [InlineData("https://ann@graph.example/v1/7", false)]
    [InlineData("http://127.0.0.1:1/v1/7.png", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("v1/7/picture", false)]
    public void APictureAddressIsKeptOnlyUnderThePictureOrigin(string address, bool isKept)
    {
        server.Dispose();
        server = new LocalServer(pictureOrigin: "https://graph.example/v1");
        JsonNode? account = Call("user/login", $$"""{"authType":1,"uniqId":"ann","profileUrl":"{{address}}"}""")["data"];
        Score(account.TextAt("userId"), 10);
        JsonNode? row = Call($"top/hotRanking?userId={account.TextAt("userId")}")["data"]!["lists"]![0];

        string kept = isKept ? address : "";
        Assert.Equal((kept, kept), (account.TextAt("profileUrl"), row.TextAt("profileUrl")));
    }

    /// <summary>A database from before pictures were checked holds whatever address each player chose.</summary>
    [Fact]
    public void AServerWithNoPictureOriginKeepsNoPictureAndHandsOutNoneThatItHeld()
    {
        JsonNode? account = Call("user/login", """{"authType":1,"uniqId":"ann","profileUrl":"https://graph.example/7"}""")["data"];
        string ann = account.TextAt("userId");
        Score(ann, 10);
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={server.DatabasePath};Pooling=false"))
        {
            connection.Open();
            using var command = new Microsoft.Data.Sqlite.SqliteCommand($"UPDATE users SET profile_url = 'http://127.0.0.1:1/x.png'", connection);
            command.ExecuteNonQuery();
        }

        JsonNode? board = Call($"top/hotRanking?userId={ann}")["data"];
        Assert.Equal(("", "", ""), (account.TextAt("profileUrl"), board.Member("user").TextAt("profileUrl"), board.Member("lists")![0].TextAt("profileUrl")));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void TheDatabaseAndItsCopiesAreTheOwnersAlone()
    {
        Guest("Ann");
        server.Restart();

        Assert.All(
            new[] { "", ".bak" }.Select(suffix => File.GetUnixFileMode(server.DatabasePath + suffix)),
            mode => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode));
    }

    /// <summary>
    /// Numbering every player in order took seconds at a million players, while every other call waited for the database.
    /// The filler players' scores run 1 to 1000, each score had by <see cref="FillerPerScore"/> players who scored first.
    /// </summary>
    [Fact]
    public void ALeaderboardOfManyPlayersIsQuickAndRanksTheCallerAmongThem()
    {
        string ann = Guest("Ann");
        Score(ann, 500);
        FillWithPlayers();

        var times = new List<double>();
        JsonNode? board = null;
        for (int call = 0; call < 5; call++)
        {
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            board = Call($"top/hotRanking?userId={ann}")["data"];
            times.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        JsonArray rows = board.Member("lists")!.AsArray();
        Assert.Equal((1 + (501 * FillerPerScore), 500), (board.Member("user").IntAt("ranking"), board.Member("user").IntAt("score")));
        Assert.Equal(Enumerable.Range(1, 100), rows.Select(row => row.IntAt("ranking")));
        Assert.Equal([FillerId(999), FillerId(1999)], rows.Take(2).Select(row => row.IntAt("userId")));
        Assert.Equal(1000, rows[^1].IntAt("score"));
        Assert.InRange(times.Order().ElementAt(2), 0, 250);
    }

    private void FillWithPlayers()
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={server.DatabasePath};Pooling=false");
        connection.Open();
        using var transaction = connection.BeginTransaction();
        using var insert = new Microsoft.Data.Sqlite.SqliteCommand(
            "INSERT INTO users (id, name, profile_url, best_score, scored_at) VALUES ($id, 'filler', '', $score, $at)", connection, transaction);
        var (id, score, at) = (insert.Parameters.Add("$id", Microsoft.Data.Sqlite.SqliteType.Integer),
            insert.Parameters.Add("$score", Microsoft.Data.Sqlite.SqliteType.Integer), insert.Parameters.Add("$at", Microsoft.Data.Sqlite.SqliteType.Integer));
        for (int index = 0; index < 1000 * FillerPerScore; index++)
        {
            (id.Value, score.Value, at.Value) = (FillerId(index), (index % 1000) + 1, index);
            insert.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private static int FillerId(int index) => 1_000_000 + index;

    private static string Row(JsonNode? row, string score) => $"{row.IntAt("ranking")} {row.TextAt("name")} {row.IntAt(score)}";

    private static string Copy(int level) =>
        new JsonObject { ["data"] = new SynchronizeInfo { curNormalLevel = level, coinCount = level * 10, refreshCount = 1, rotateCount = 2, highestScore = 3 }.ConvertToJson() }
            .ToJsonString();

    private byte[] ReadDatabase()
    {
        using var file = new BinaryReader(File.Open(server.DatabasePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return file.ReadBytes((int)file.BaseStream.Length);
    }

    private string Guest(string name) => Call("user/login", $$"""{"authType":3,"firstName":"{{name}}"}""")["data"].TextAt("userId");

    private (string Id, bool IsFirstLogin) SignIn(string socialId, string guestId)
    {
        JsonNode? account = Call("user/login", $$"""{"authType":1,"uniqId":"{{socialId}}","userId":"{{guestId}}"}""")["data"];
        return (account.TextAt("userId"), account.BoolAt("isFirstLogin"));
    }

    private void Score(string id, int score) =>
        Assert.Equal(0, Call($"con/udu?userid={id}", $$$"""{"data":{"curNormalLevel":99,"highestScore":{{{score}}}}}""").IntAt("code"));

    /// <summary>A POST if there is a body, else a GET; dressed as the game's own client dresses it, unless told otherwise.</summary>
    private JsonNode Call(string address, string? body = null, Action<HttpRequestMessage>? redress = null)
    {
        bool isScrambled = address.StartsWith("con/") || address.StartsWith("top/") || address.StartsWith("level/weekHot");
        using var request = new HttpRequestMessage(new(body is null ? "GET" : "POST"), server.Url + address);
        byte[] bytes = Encoding.UTF8.GetBytes(body ?? "");
        request.Content = new ByteArrayContent(isScrambled ? Scrambler.Default.Scramble(bytes) : bytes);
        request.Content.Headers.ContentType = new("application/json");
        redress?.Invoke(request);
        using HttpResponseMessage response = client.Send(request);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);

        using var reply = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(reply);
        return JsonNode.Parse(isScrambled ? Scrambler.Default.Unscramble(reply.ToArray()) : reply.ToArray())!;
    }
}
