/*
 * Checks which requests the server answers and which picture addresses it keeps or hands out. The
 * tests call a real LocalServer through ServerCaller, usually as the game would, and a redress
 * callback then alters the headers of a single request. ServerCaller insists on HTTP status 200,
 * so a refusal shows in the code field of the JSON reply. Picture tests log in, score so that the
 * leaderboard has a row, and compare the address in both replies.
 */
using System.Globalization;
using System.Net.Http;
using System.Net.Http.Headers;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Tenon.Tests;

/// <summary>Who may call the server, and which pictures it hands to every player who opens the leaderboard.</summary>
public sealed class ServerDoorTests : IDisposable
{
    /// <summary>The answer to a request that may come from elsewhere than a game on this computer.</summary>
    private const int NotLocalCode = 421;

    /// <summary>
    /// The answer to a request whose body is not declared as JSON, or that declares no type.
    /// </summary>
    private const int WrongTypeCode = 415;

    private readonly ServerCaller caller;
    /// <summary>
    /// Not readonly, because a test may put another server in its place. The caller asks for it
    /// through a lambda, so later calls reach the new one.
    /// </summary>
    private LocalServer server = new();

    public ServerDoorTests() => caller = new ServerCaller(() => server);

    public void Dispose()
    {
        caller.Dispose();
        server.Dispose();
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
        // This leaves something in the database that a refused read could give away.
        Call("level/sendMessage", $$"""{"userId":"{{ann}}","message":"one"}""");
        byte[] before = caller.ReadDatabase();
        // The port is chosen when the server starts, so the rows carry a placeholder. A null value
        // stays null and later removes the Content-Type header.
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
                // Content is never null here, since ServerCaller gives even a GET a body, so the
                // type rule is tried on reads too.
                request.Content!.Headers.ContentType = given is null ? null : MediaTypeHeaderValue.Parse(given);
            }
        }

        // One write, one read and one login are each tried with the altered header, since a rule
        // that covered only some of them would leave a way in.
        JsonNode sent = Call("level/sendMessage", $$"""{"userId":"{{ann}}","message":"two"}""", Redress);
        JsonNode read = Call($"level/getMessage?userId={bob}", redress: Redress);
        JsonNode login = Call("user/login", """{"authType":3,"firstName":"Eve"}""", Redress);

        Assert.Equal((code, code, code), (sent.IntAt("code"), read.IntAt("code"), login.IntAt("code")));
        Assert.Empty(read["data"]!.AsObject());
        // Comparing the file byte for byte catches a stored message or a new account without
        // knowing the tables.
        Assert.Equal(before, caller.ReadDatabase());
    }

    /// <summary>
    /// Host and media type are matched without regard to case, and a charset parameter does no
    /// harm.
    /// </summary>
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
            request.Content!.Headers.ContentType = MediaTypeHeaderValue.Parse(type);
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
        // The server from the field initializer has no picture origin, so it is replaced. It is
        // stopped here because Dispose only reaches the server held at the end.
        server.Dispose();
        server = new LocalServer(pictureOrigin: "https://graph.example/v1");
        JsonNode? account = Call("user/login", $$"""{"authType":1,"uniqId":"ann","profileUrl":"{{address}}"}""")["data"];
        Score(account.TextAt("userId"), 10);
        JsonNode? row = Call($"top/hotRanking?userId={account.TextAt("userId")}")["data"]!["lists"]![0];

        // An accepted address comes back exactly as typed, so the row with GRAPH.example:443 keeps
        // its capitals and port. A refused one becomes empty, and the login itself still succeeds.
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
        // Writing to the table directly goes round the check at login, so the empty addresses
        // below prove that the leaderboard checks again when it reads.
        caller.Write(connection =>
        {
            using var command = new SqliteCommand("UPDATE users SET profile_url = 'http://127.0.0.1:1/x.png'", connection);
            command.ExecuteNonQuery();
        });

        JsonNode? board = Call($"top/hotRanking?userId={ann}")["data"];
        // The address must be empty in three places: the login reply, the caller's own entry and
        // the caller's row in the list.
        Assert.Equal(("", "", ""), (account.TextAt("profileUrl"), board.Member("user").TextAt("profileUrl"), board.Member("lists")![0].TextAt("profileUrl")));
    }

    private string Guest(string name) => caller.Guest(name);

    private void Score(string id, int score) => caller.Score(id, score);

    private JsonNode Call(string address, string? body = null, Action<HttpRequestMessage>? redress = null) =>
        caller.Call(address, body, redress);
}
