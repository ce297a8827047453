using System.IO;
using System.Net;
using System.Net.Http;
using System.Text;
using System.Text.Json.Nodes;
using Tenon.Server;

namespace Tenon.Tests;

/// <summary>Calls the real server as the game's own client does: to its address, with no Origin, and as JSON.</summary>
/// <param name="server">The server of the moment, which a test may replace.</param>
public sealed class ServerCaller(Func<LocalServer> server) : IDisposable
{
    private readonly System.Net.Http.HttpClient client = new(new SocketsHttpHandler { UseProxy = false });

    public void Dispose() => client.Dispose();

    /// <summary>A POST if there is a body, else a GET.</summary>
    /// <param name="redress">Changes the request from the game's own form.</param>
    public JsonNode Call(string address, string? body = null, Action<HttpRequestMessage>? redress = null)
    {
        bool isScrambled = address.StartsWith("con/") || address.StartsWith("top/") || address.StartsWith("level/weekHot");
        using var request = new HttpRequestMessage(new(body is null ? "GET" : "POST"), server().Url + address);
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

    public string Guest(string name) => Call("user/login", $$"""{"authType":3,"firstName":"{{name}}"}""")["data"].TextAt("userId");

    public void Score(string id, int score) =>
        Assert.Equal(0, Call($"con/udu?userid={id}", $$$"""{"data":{"curNormalLevel":99,"highestScore":{{{score}}}}}""").IntAt("code"));

    public byte[] ReadDatabase()
    {
        using var file = new BinaryReader(File.Open(server().DatabasePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return file.ReadBytes((int)file.BaseStream.Length);
    }

    /// <summary>Changes the database behind the server's back, as a file from an earlier version or a million players would.</summary>
    public void Write(Action<Microsoft.Data.Sqlite.SqliteConnection> change)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={server().DatabasePath};Pooling=false");
        connection.Open();
        change(connection);
    }
}
