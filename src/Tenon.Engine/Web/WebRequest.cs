/*
 * Performs an HTTP request on a background task and delivers the outcome as a WebReply through the
 * runtime's Post. Send checks the address, caps the time-out and registers the task with
 * WebTransfers, so that a host can wait for it. ExchangeAsync turns exceptions into replies with
 * status 0, so the callback is posted on failure as well.
 */
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Tenon.Engine;

/// <summary>One HTTP exchange. It runs off the main loop and reports back on it, on a later frame.</summary>
public sealed class WebRequest(string url, TimeSpan timeout)
{
    /// <summary>
    /// 8 &lt;&lt; 20 is 8,388,608 bytes; a longer body makes the client throw, which ends as a
    /// status 0 reply.
    /// </summary>
    private const int MaxReplyBytes = 8 << 20;
    private const int FirstErrorStatus = 400;

    // A system proxy can't reach a server on this computer's loopback address.
    private static readonly Lazy<HttpClient> Direct = new(() => NewClient(useProxy: false));
    private static readonly Lazy<HttpClient> Proxied = new(() => NewClient(useProxy: true));

    public string Method { get; init; } = "GET";

    public IEnumerable<KeyValuePair<string, string>> Headers { get; init; } = [];

    public byte[]? Body { get; init; }

    /// <summary>Empty for no Content-Type header.</summary>
    public string ContentType { get; init; } = "";

    public void Send(Action<WebReply> onDone)
    {
        // Captured before the task starts, so the reply returns to the runtime that asked.
        Runtime runtime = Runtime.Current;
        if (!WebAddress.IsWeb(url))
        {
            // Posted rather than called here, so a bad address reports back the same way as a real
            // exchange.
            runtime.Post(() => onDone(new WebReply(0, [], "There is no http or https address to ask")));
            return;
        }

        WebTransfers transfers = Runtime.Local<WebTransfers>();
        TimeSpan limit = timeout < transfers.LongestTimeout ? timeout : transfers.LongestTimeout;
        int lagSteps = transfers.LagSteps;
        transfers.Track(Task.Run(async () =>
        {
            WebReply reply = await ExchangeAsync(limit);
            PostAfter(runtime, lagSteps, () => onDone(reply));
        }));
    }

    /// <summary>
    /// Re-posts itself until the steps run out: with 2 steps, the action goes through three posts.
    /// </summary>
    private static void PostAfter(Runtime runtime, int steps, Action action) =>
        runtime.Post(steps == 0 ? action : () => PostAfter(runtime, steps - 1, action));

    private static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
    {
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    private async Task<WebReply> ExchangeAsync(TimeSpan limit)
    {
        try
        {
            // One deadline covers both the sending and the reading of the body.
            using var deadline = new CancellationTokenSource(limit);
            using HttpRequestMessage request = NewMessage();
            HttpClient client = request.RequestUri!.IsLoopback ? Direct.Value : Proxied.Value;
            using HttpResponseMessage response = await client.SendAsync(request, deadline.Token);
            int status = (int)response.StatusCode;
            return status >= FirstErrorStatus
                ? new WebReply(status, [], $"HTTP {status} {response.ReasonPhrase}")
                : new WebReply(status, await response.Content.ReadAsByteArrayAsync(deadline.Token));
        }
        catch (Exception error)
        {
            // Whatever went wrong, the caller must hear of it: a screen may be waiting.
            return new WebReply(0, [], error is OperationCanceledException ? "Request timeout" : error.Message);
        }
    }

    private HttpRequestMessage NewMessage()
    {
        var request = new HttpRequestMessage(new HttpMethod(Method), url);
        foreach ((string field, string value) in Headers)
        {
            // Add throws for content headers such as Content-Type, which is why that one has its
            // own property.
            request.Headers.Add(field, value);
        }

        if (Body is not null || ContentType != "")
        {
            // A content type needs a content object to sit on, so a null body becomes an empty
            // one.
            request.Content = new ByteArrayContent(Body ?? []);
        }

        if (ContentType != "")
        {
            request.Content!.Headers.Add("Content-Type", ContentType);
        }

        return request;
    }
}
