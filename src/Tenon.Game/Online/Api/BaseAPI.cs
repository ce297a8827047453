using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>One call to the game server. It ends in one callback, is never retried, and falls silent if its host goes away.</summary>
public abstract class BaseAPI(Node host)
{
    /// <summary>Receives the reply, descrambled.</summary>
    public Action<string>? OnSuccess { get; set; }

    /// <summary>Receives a message and the server's code; the code is 0 when there was no readable answer.</summary>
    public Action<string, int>? OnError { get; set; }

    /// <summary>Receives a reply that was taken from the cache, in place of <see cref="OnSuccess"/>.</summary>
    public Action<string>? OnCacheRestore { get; set; }

    public Action? OnPost { get; set; }

    public bool IsSaveCache { get; set; }

    /// <summary>How many seconds a stored reply lasts; 0 for the cache's default.</summary>
    public int Expired { get; set; }

    /// <summary>Asks the server even when the cache has a reply.</summary>
    public bool ForceRequest { get; set; }

    public bool IsBase64Encoded { get; set; }

    /// <summary>Whether the reply comes scrambled.</summary>
    public bool IsEncrypted { get; set; }

    public static string GetCacheFileName(HttpClientBuilder builder) => EngineUtil.Md5Sum(builder.Build(true));

    public static bool ClearCache(HttpClientBuilder builder) => SimpleCache.Instance.ClearCache(GetCacheFileName(builder));

    public void SendRequest(HttpClientBuilder builder)
    {
        if (IsSaveCache && !ForceRequest && SimpleCache.Instance.ReadCache(GetCacheFileName(builder)) is { } stored)
        {
            Log.Info("CacheRestore>>>>>>>" + stored);

            // The file's line break was never scrambled; descrambling it would leave a stray letter after the JSON.
            OnCacheRestore?.Invoke(Descramble(stored[..^SimpleCache.LineBreak.Length]));
            return;
        }

        if (Reg.PlatformAPI.GetHttpHeader() is { Length: > 0 } device)
        {
            builder.Header("Basic-Info", device);
        }

        var httpClient = HttpClient.Create(host, builder);
        httpClient.OnError = () => OnHttpError(httpClient);
        httpClient.OnSuccess = () => OnHttpSuccess(builder, httpClient.Data);
        httpClient.OnPost = OnHttpPost;
        httpClient.IsEncode = IsBase64Encoded;
        httpClient.Request();
    }

    protected static HttpClientBuilder Get(string path) => new HttpClientBuilder().Path(path);

    protected static HttpClientBuilder Post(string path, string? body) => Get(path).Method(HttpMethod.Post).Body(body);

    protected static HttpClientBuilder PostScrambled(string path, string body) => Post(path, e392323d23a.eudd(body));

    /// <summary>Sends a request that the server answers scrambled.</summary>
    protected void SendForScrambledReply(HttpClientBuilder builder)
    {
        IsEncrypted = true;
        SendRequest(builder);
    }

    private string Descramble(string reply) => IsEncrypted ? e392323d23a.eud(reply) : reply;

    private void OnHttpPost() => OnPost?.Invoke();

    private void OnHttpError(HttpClient httpClient) => OnError?.Invoke(httpClient.ErrorMsg, 0);

    private void OnHttpSuccess(HttpClientBuilder builder, string? reply)
    {
        if (string.IsNullOrEmpty(reply))
        {
            OnError?.Invoke("Data is empty!", 0);
            return;
        }

        string text = Descramble(reply);
        if (text == "")
        {
            OnError?.Invoke("encode fail", 1);
        }
        else if (LooseJson.Parse(text) is not JsonObject envelope)
        {
            ClearCache(builder);
            OnError?.Invoke("Parse error", 0);
            Reg.PlatformAPI.ReportRealTimeEvent("api", "parse error", "");
        }
        else if (envelope.IntAt("code") > 0)
        {
            OnError?.Invoke(envelope.TextAt("msg"), envelope.IntAt("code"));
        }
        else
        {
            if (IsSaveCache)
            {
                SimpleCache.Instance.SaveCache(GetCacheFileName(builder), reply, Expired > 0 ? Expired : SimpleCache.DEFAULT_CACHE_TIME);
            }

            OnSuccess?.Invoke(text);
        }
    }
}
