using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;

namespace Tenon.Server;

/// <summary>
/// Lets in only a game on this computer. A web page in the player's browser can reach the loopback address too: a form or a
/// text POST goes out without asking, and a host name of the page's own that it points at the loopback address lets it read
/// the replies as well. The game names the server by its loopback address or as localhost, with the server's port, sends no
/// Origin, and marks every call as JSON, GETs included; a page can do none of that without the browser asking the server
/// first, which this server never agrees to.
/// </summary>
internal static class Doorkeeper
{
    private const string JsonType = "application/json";
    private const int DefaultHttpPort = 80;

    private static readonly string[] LocalNames = ["127.0.0.1", "localhost"];

    public static void Check(HttpRequest request)
    {
        HostString host = request.Host;
        bool isLocal = host.HasValue
            && LocalNames.Contains(host.Host, StringComparer.OrdinalIgnoreCase)
            && (host.Port ?? DefaultHttpPort) == request.HttpContext.Connection.LocalPort;
        if (!isLocal || request.Headers.ContainsKey(HeaderNames.Origin))
        {
            throw new Refusal(ErrorCode.NotLocal, "only a game on this computer may call");
        }

        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out MediaTypeHeaderValue? type)
            || !type.MediaType.Equals(JsonType, StringComparison.OrdinalIgnoreCase))
        {
            throw new Refusal(ErrorCode.WrongType, $"the content type must be {JsonType}");
        }
    }
}
