/*
 * Drives the sync server end to end: each test sends requests through a ServerCaller and checks
 * the JSON replies, the database bytes on disk, or both. xUnit builds a new instance of the class
 * for each case, so every case has a server of its own. Guest comes first in nearly all tests,
 * since the id it returns is what later addresses carry. Reply code 0 means success, and anything
 * above it is an error. Tests of refusals compare the database before and after, so a rejected
 * request that still wrote something fails them.
 */
using System.Globalization;
using System.IO;
using System.Text.Json.Nodes;

namespace Tenon.Tests;

public sealed class ServerTests : IDisposable
{
    /// <summary>The protocol's answer to a request that breaks its rules.</summary>
    private const int MalformedCode = 400;

    /// <summary>
    /// Kept apart from MalformedCode, so a test can tell a body refused for its size from one
    /// refused for its content.
    /// </summary>
    private const int TooLargeCode = 413;

    private readonly ServerCaller caller;
    /// <summary>
    /// Not readonly, because the calendar test puts another server in its place.
    /// </summary>
    private LocalServer server = new();

    /// <summary>
    /// The caller gets a lambda over the field and not the server itself. Handing over the instance
    /// would tie it to the first server, which the calendar test disposes.
    /// </summary>
    public ServerTests() => caller = new ServerCaller(() => server);

    public void Dispose()
    {
        // The caller goes first, while the server that it talks to is still there.
        caller.Dispose();
        server.Dispose();
    }

    [Fact]
    public void ASocialLoginAdoptsAGuestOnceAndNeverAnotherPlayersAccount()
    {
        string guest = Guest("Ann");

        // A new social id takes over the guest account it offers and keeps that id. The same
        // social id coming later with another guest gets the first account back, no longer as a
        // first login. Another social id that offers the adopted guest must end up with a
        // different id.
        Assert.Equal((guest, true), SignIn("ann", guest));
        Assert.Equal((guest, false), SignIn("ann", Guest("Ann's other computer")));
        Assert.NotEqual(guest, SignIn("mallory", guest).Id);
    }

    [Fact]
    public void OnlyCoveringReplacesACopyOfHigherLevelAndASummaryNeverTouchesIt()
    {
        string id = Guest("Ann");
        // A guest who has uploaded nothing still gets a data object, only without a level in it.
        Assert.Null(Call($"con/udd?userid={id}")["data"]!["curNormalLevel"]);

        // The rows build on each other, so their order matters: 20 is stored, 1 is ignored as
        // lower, 21 replaces 20 as higher, and 3 replaces 21 only because cover_status is 1.
        foreach ((int level, int cover, int kept) in new[] { (20, 0, 20), (1, 0, 20), (21, 0, 21), (3, 1, 3) })
        {
            Assert.Equal(0, Call($"con/udu?userid={id}&cover_status={cover}", Copy(level)).IntAt("code"));
            // The score is sent between upload and download, so the check below also fails if a
            // summary overwrites the copy's level or coins.
            Score(id, 500);
            JsonNode? stored = Call($"con/udd?userid={id}")["data"];
            Assert.Equal((kept, kept * 10), (stored.IntAt("curNormalLevel"), stored.IntAt("coinCount")));
        }
    }

    [Fact]
    public void TheRankingKeepsBestScoresOfRealPlayersAcrossARestart()
    {
        (string ann, string bob, string idle) = (Guest("Ann"), Guest("Bob"), Guest("Idle"));
        // Bob's later 100 must not displace his 700. The restart then makes the ranking come from
        // what was stored and not from memory.
        Score(ann, 300);
        Score(bob, 700);
        Score(bob, 100);
        server.Restart();

        JsonNode? board = Call($"top/hotRanking?userId={idle}")["data"];
        // Idle has no score and so is missing from the list, yet still gets a row as the asking
        // user, with rank 0 and score 0.
        Assert.Equal(["1 Bob 700", "2 Ann 300"], board.Member("lists").Elements().Select(row => Row(row, "score")));
        Assert.Equal("0 Idle 0", Row(board.Member("user"), "score"));
        Assert.Equal("1 Bob 700", Row(Call("level/weekHot?type=2")["data"]!["lists"]![0], "stars"));
    }

    [Fact]
    public void TheServerTellsTheTimeAndTheSeasonByTheCalendarThatItIsGiven()
    {
        var saturday = new DateTimeOffset(2026, 3, 7, 12, 0, 0, TimeSpan.Zero);
        // The first server is disposed by hand, since Dispose reaches only the one that the field
        // holds at the end.
        server.Dispose();
        server = new LocalServer(new ServerCalendar(saturday, () => TimeSpan.FromSeconds(30)));

        long told = Call("config/tssca")["data"]!["ts"]!.GetValue<long>();
        // The calendar's second argument answers 30 seconds, so the range leaves room for that on
        // top of the given time, while the real clock would fall far outside.
        Assert.InRange(told - saturday.ToUnixTimeSeconds(), 0, 60);
        long seasonEnd = Call($"top/hotRanking?userId={Guest("Ann")}")["data"]!["endTime"]!.GetValue<long>();
        // Saturday noon plus a day and a half is Monday 00:00 UTC, where the season has to end.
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
        // Read after the guest is made, because making one changes the database too.
        byte[] before = ReadDatabase();

        JsonNode reply = Call(address.Replace("ID", id), body?.Replace("COPY", Copy(9)).Replace("HUGE", new string('x', 100_000)));

        // The whole reply is the failure message, so a failing row shows what the server answered.
        Assert.True(reply.IntAt("code") > 0, reply.ToJsonString());
        Assert.Equal(before, ReadDatabase());
    }

    /// <summary>Just over the limit of the protocol, and over that of the web server under it.</summary>
    [Theory]
    [InlineData(16 * 1024 + 1)]
    [InlineData(30_000_001)]
    public void ABodyTooLargeGetsTheProtocolsError(int length)
    {
        // Spaces alone hold no JSON either, so getting 413 and not 400 shows that the size is
        // judged before the content.
        JsonNode reply = Call("user/login", new string(' ', length));

        Assert.Equal((TooLargeCode, "the body is too large"), (reply.IntAt("code"), reply.TextAt("msg")));
    }

    /// <summary>
    /// Several rows sit just outside a limit: 1,000,000,000 is one above the highest count, and the
    /// main level is refused from two past the last, because one past it is where a finished player
    /// stands.
    /// </summary>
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
        // The unchanged copy is accepted first, so the refusal further down can only come from the
        // one member that is altered. Both uploads use cover_status=1, which rules out the level
        // comparison as the reason why nothing changed.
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
        // An attribute cannot hold a DateTime, so null stands for the latest one there is. The
        // other rows are 3 and 400 days ahead.
        DateTime claimed = hoursAhead is { } hours ? DateTime.UtcNow.AddHours(hours) : DateTime.MaxValue;
        copy["data"]!["freeCoinsTime"] = claimed.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture);

        // cover_status=0 is enough here, as a new guest has no stored copy that could win over
        // this one.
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
        // Unlike the main level, the jigsaw level may not go one past the last; the test of values
        // out of range expects that to be refused.
        copy["data"]!["curJigsawMaxLevel"] = GameDefine.JIGSAW_GAME_MAX_LEVEL;

        // Somewhere on earth the day is already 14 hours further on.
        string claimed = DateTime.UtcNow.AddHours(13.9).ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture);
        // 13.9 hours stays six minutes inside the 14, so a slow run or a small clock difference
        // does not tip it over. The text has whole seconds and must come back unchanged.
        copy["data"]!["freeCoinsTime"] = claimed;
        Assert.Equal(0, Call($"con/udu?userid={id}&cover_status=1", copy.ToJsonString()).IntAt("code"));
        JsonNode kept = Call($"con/udd?userid={id}")["data"]!;

        Assert.Equal(
            (999_999_999, claimed, GameDefine.MAIN_GAME_MAX_LEVEL + 1, GameDefine.JIGSAW_GAME_MAX_LEVEL),
            (kept.IntAt("coinCount"), kept.TextAt("freeCoinsTime"), kept.IntAt("curNormalLevel"), kept.IntAt("curJigsawMaxLevel")));
        // Without cover_status the body counts as a summary and may leave members out, but the
        // same upper limit holds: 1,000,000,000 is refused where 999,999,999 was kept.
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
        // The id of the last message read works as a bookmark: without one Bob gets "one", and
        // with the id of "one" he gets "two".
        JsonNode? second = Call($"level/getMessage?userId={bob}&id={first.IntAt("id")}")["data"]!["messageInfo"];
        Assert.Equal(("one", "two", ann), (first.TextAt("message"), second.TextAt("message"), second.TextAt("userId")));
        // Both messages are Ann's own, so for her there is nothing to fetch and data is an empty
        // object.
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
        // The noise is computed from the position and not random, so a failure can be repeated:
        // the bytes run 0, 31, 62 and so on, wrapping at 256.
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "cut" => whole[..(whole.Length / 2)],
            _ => [.. whole.Select((_, at) => (byte)(at * 31))],
        };

        // Only the main file is damaged here. The level 20 read afterwards must therefore come
        // from the .bak copy, and the damaged bytes must survive unchanged under .damaged1.
        server.Restart(() => File.WriteAllBytes(server.DatabasePath, damaged));
        Assert.Equal(20, Call($"con/udd?userid={ann}")["data"].IntAt("curNormalLevel"));
        Assert.Equal(damaged, File.ReadAllBytes(server.DatabasePath + ".damaged1"));

        // With both files ruined there is nothing to restore, but the server must still start and
        // accept a new guest.
        server.Restart(() => Array.ForEach(["", ".bak"], suffix => File.WriteAllBytes(server.DatabasePath + suffix, damaged)));
        Assert.NotEmpty(Guest("Bob"));
    }

    [Fact]
    public void TheEmptyFileOfAKilledFirstStartIsNoDamage()
    {
        Guest("Ann");
        server.Restart(() =>
        {
            // The missing .bak sets this apart from the "emptied" case above: an empty file with
            // no copy beside it is read as a first start, so nothing is set aside.
            File.Delete(server.DatabasePath + ".bak");
            File.WriteAllBytes(server.DatabasePath, []);
        });

        Assert.NotEmpty(Guest("Bob"));
        Assert.False(File.Exists(server.DatabasePath + ".damaged1"));
    }

    /// <summary>
    /// File.GetUnixFileMode does not exist for Windows, and the attribute tells the platform
    /// analyzer that this method is not meant for it.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void TheDatabaseAndItsCopiesAreTheOwnersAlone()
    {
        Guest("Ann");

        // A copy left half made by a kill, with the mode that files used to be given.
        server.Restart(() => File.WriteAllBytes(server.DatabasePath + ".tmp", []));

        Assert.All(
            new[] { "", ".bak" }.Select(suffix => File.GetUnixFileMode(server.DatabasePath + suffix)),
            mode => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode));
    }

    private static string Row(JsonNode? row, string score) => $"{row.IntAt("ranking")} {row.TextAt("name")} {row.IntAt(score)}";

    /// <summary>
    /// The coins are ten times the level, so a test can tell from either number which copy was
    /// stored. Tests rely on this, as with 9 and 90.
    /// </summary>
    private static string Copy(int level) =>
        new JsonObject { ["data"] = new SynchronizeInfo { curNormalLevel = level, coinCount = level * 10, refreshCount = 1, rotateCount = 2, highestScore = 3 }.ConvertToJson() }
            .ToJsonString();

    private byte[] ReadDatabase() => caller.ReadDatabase();

    private string Guest(string name) => caller.Guest(name);

    /// <summary>
    /// Signs in with a social id while offering a guest account. The id returned is the server's
    /// choice and may differ from the one offered.
    /// </summary>
    private (string Id, bool IsFirstLogin) SignIn(string socialId, string guestId)
    {
        JsonNode? account = Call("user/login", $$"""{"authType":1,"uniqId":"{{socialId}}","userId":"{{guestId}}"}""")["data"];
        return (account.TextAt("userId"), account.BoolAt("isFirstLogin"));
    }

    private void Score(string id, int score) => caller.Score(id, score);

    private JsonNode Call(string address, string? body = null) => caller.Call(address, body);
}
