/*
 * Carries one request from an HttpClientBuilder to its callbacks. Create attaches the client to a
 * host node, Request turns the builder into a WebRequest and sends it, and Finish stores the
 * outcome, calls back and detaches the client. Set the callbacks and IsEncode before calling
 * Request.
 */
using System.Text;

namespace Tenon.Game;

/// <summary>Runs one request and reports it through exactly one callback, or through none if its host goes first.</summary>
public sealed class HttpClient : Component
{
    /// <summary>In seconds.</summary>
    public const int TIME_OUT = 15;

    private readonly HttpClientBuilder httpClientBuilder;
    /// <summary>
    /// Never cleared, so a client sends once and a retry needs a new one.
    /// </summary>
    private bool isStartRequest;

    private HttpClient(HttpClientBuilder builder) => httpClientBuilder = builder;

    /// <summary>The reply's body; null after a failure.</summary>
    public string? Data { get; private set; }

    public int Status { get; private set; }

    public string ErrorMsg { get; private set; } = "";

    public Action? OnError { get; set; }

    public Action? OnSuccess { get; set; }

    public Action? OnPost { get; set; }

    /// <summary>Delivers the body as base64 of its bytes instead of as text.</summary>
    public bool IsEncode { get; set; }

    public static HttpClient Create(Node host, HttpClientBuilder builder) => host.Attach(new HttpClient(builder));

    public void Request()
    {
        if (isStartRequest)
        {
            return;
        }

        isStartRequest = true;
        // OnPost runs for a Post only, and before the request is described or sent.
        if (httpClientBuilder.httpMethod == HttpMethod.Post)
        {
            OnPost?.Invoke();
        }

        WebRequest www = Describe(httpClientBuilder);
        www.Send(Finish);
    }

    /// <summary>
    /// Picks the body by method. A Post prefers its text over form sections, and the form brings
    /// its own content type in place of the builder's. A Post with neither goes out without a body,
    /// as a Get does.
    /// </summary>
    private static WebRequest Describe(HttpClientBuilder builder)
    {
        (byte[]? body, string contentType) = builder.httpMethod switch
        {
            HttpMethod.Post when !string.IsNullOrEmpty(builder.body) => (Encoding.UTF8.GetBytes(builder.body), builder.contentType),
            HttpMethod.Post when builder.multiPartBodyData.Count > 0 => MultipartForm.Encode(builder.multiPartBodyData),
            HttpMethod.Put => (builder.uploadBytes, builder.contentType),
            _ => (null, builder.contentType),
        };
        return new WebRequest(builder.Build(false), TimeSpan.FromSeconds(TIME_OUT))
        {
            Method = builder.httpMethod.ToString().ToUpperInvariant(),
            Headers = builder.headers,
            Body = body,
            ContentType = contentType,
        };
    }

    private void Finish(WebReply reply)
    {
        // The host may have gone while the request was under way, and its callbacks must then not
        // run.
        if (!this.IsLive())
        {
            return;
        }

        // Status, and Data or ErrorMsg, are set before the callback, which may read them.
        Status = reply.Status;
        try
        {
            if (reply.Error is null)
            {
                // Decoding as UTF-8 replaces invalid bytes, so binary replies need IsEncode to
                // survive.
                Data = IsEncode ? Convert.ToBase64String(reply.Body) : Encoding.UTF8.GetString(reply.Body);
                OnSuccess?.Invoke();
            }
            else
            {
                ErrorMsg = reply.Error;
                Log.Warning(ErrorMsg);
                OnError?.Invoke();
            }
        }
        finally
        {
            // In finally, so that a callback that throws still leaves no spent client on the host.
            this.Detach();
        }
    }
}
