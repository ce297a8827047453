/*
 * Checks the layer between the game and its server: how replies are judged, how requests are
 * formed, and how replies are cached on disk. The constructor starts an app against a
 * ScriptedServer and adds a host node for the calls to belong to. Listened makes a call note its
 * outcome in the shared list "heard", which the tests compare after app.Run has let the transfer
 * finish.
 */
using System.IO;
using System.Runtime.Versioning;

namespace Tenon.Tests;

public sealed class ProtocolTests : IDisposable
{
    private readonly ScriptedServer server = new();
    private readonly OnlineApp app;
    private readonly List<string> heard = [];
    private readonly Node host;

    public ProtocolTests()
    {
        app = new OnlineApp(server.Url);
        host = Scenes.Add(new Node("Host"));
    }

    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("""{"code":-1}""", "success")]
    [InlineData("{}", "success")]
    [InlineData("""{"code":12,"msg":"busy"}""", "busy 12")]
    [InlineData("""{"code":0""", "Parse error 0")]
    [InlineData("""{"code":12,"msg":"\ud800"}""", " 12")]
    [InlineData("""{"\ud800":1}""", "Parse error 0")]
    [InlineData("", "Data is empty! 0")]
    public void TheEnvelopeDecidesWhichCallbackRuns(string reply, string expected)
    {
        server.AnswerScrambled(reply);
        Listened(new ApiGetServerData(host)).Request("7");
        app.Run();

        Assert.Equal([expected], heard);
    }

    [Fact]
    public void AnIdCannotChangeTheRequestAndTheDeviceHeaderGoesAlong()
    {
        // Unescaped, the & would add a second parameter and the # would cut off the rest. The é
        // travels as its two UTF-8 bytes.
        new ApiGetServerData(host).Request("7&cover_status=1#é");
        app.Run();

        ScriptedServer.Request request = server.Requests.Single();
        Assert.Equal("GET /con/udd?userid=7%26cover_status%3D1%23%C3%A9", request.Line);
        Assert.Equal("application/json", request.Headers["Content-Type"]);
        Assert.Equal("desktop", LooseJson.Parse(EngineUtil.Base64Decode(request.Headers["Basic-Info"])).TextAt("chan"));
    }

    [Fact]
    public void ACallFallsSilentWithItsHost()
    {
        Listened(new ApiGetServerData(host)).Request("7");
        // The request is under way but no step has run yet, so its reply can only arrive after the
        // host is gone.
        host.DestroyNow();
        app.Run();

        Assert.Empty(heard);
    }

    [Fact]
    public void TheEventTableComesFromTheCacheUntilItExpires()
    {
        string table = ApiEventsConfig.GetLocalConfig()!;
        server.AnswerScrambled($$$"""{"data":{"csv":"{{{EngineUtil.Base64Encode(table)}}}"}}""");
        // The first round finds no cache and asks the server, the second reads the table saved
        // 4000 seconds before, and the third, at 4400, finds it expired and asks again.
        foreach (int secondsAway in new[] { 0, 4000, 400 })
        {
            app.App.Restart(away: TimeSpan.FromSeconds(secondsAway));
            var call = new ApiEventsConfig(HttpRequest.Instance.Node)
            {
                OnCacheRestore = text => heard.Add(ApiEventsConfig.ParseConfig(text)!),
            };
            Listened(call).Request();
            app.Run();
        }

        Assert.StartsWith("Id,", table);
        Assert.Equal(["success", table, "success"], heard);
    }

    [Fact]
    public void AFullCacheDropsWhatExpiresFirst()
    {
        for (int key = 0; key <= SimpleCache.MAX_CACHE_FILE + 1; key++)
        {
            // Key 5 is neither the first nor the last saved, so only its earlier expiry can single
            // it out.
            SimpleCache.Instance.SaveCache($"{key}", "reply", key == 5 ? 100 : 200);
        }

        Assert.Null(SimpleCache.Instance.ReadCache("5"));
        Assert.Equal("reply\n", SimpleCache.Instance.ReadCache("0"));
    }

    /// <summary>
    /// A reply kept on the disk is only a saving of time. One that this user may not read is asked for again, as a missing one
    /// is, instead of ending the game over it.
    /// </summary>
    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void ACacheThatCantBeReadForWantOfPermissionCountsAsNone()
    {
        SimpleCache.Instance.SaveCache("7", "reply");
        string folder = Path.Combine(app.App.DataFolder, SimpleCache.DIR);
        string index = Path.Combine(folder, SimpleCache.CACHE_FILE_DIC);
        string reply = Directory.GetFiles(folder).Single(file => file != index && !file.EndsWith(SafeFile.PreviousSuffix, StringComparison.Ordinal));
        string? stored;
        using (new Unreadable(reply))
        {
            stored = SimpleCache.Instance.ReadCache("7");
        }

        SimpleCache? reopened;
        using (new Unreadable(index))
        {
            // The index is unreadable just while the constructor runs. It can be read again by the
            // final check, so the null there shows that the new cache started out empty.
            reopened = new SimpleCache();
        }

        Assert.Equal((null, null), (stored, reopened.ReadCache("7")));
    }

    /// <summary>
    /// Returns the call under its own type, so that Request can follow directly with the arguments
    /// of that class.
    /// </summary>
    private T Listened<T>(T call)
        where T : BaseAPI
    {
        call.OnSuccess = _ => heard.Add("success");
        call.OnError = (message, code) => heard.Add($"{message} {code}");
        return call;
    }
}
