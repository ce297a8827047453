/*
 * Collects the parts of a request through chained calls, each of which changes this same builder
 * and returns it. HttpClient then reads the properties and calls Build for the address. Nothing is
 * checked or sent here, and which body is used depends on the method that HttpClient finds.
 */
using System.Globalization;

namespace Tenon.Game;

/// <summary>Describes one request, step by step. Adding a parameter or a header again replaces its value.</summary>
public sealed class HttpClientBuilder(string baseUrl)
{
    private readonly List<string> paths = [];
    /// <summary>
    /// Keeps the order of first adding, which is the order in the address; setting a key again
    /// changes its value but not its place.
    /// </summary>
    private readonly OrderedDictionary<string, string> parameters = [];

    /// <summary>A request to the game server.</summary>
    public HttpClientBuilder()
        : this(GameSettings.Current.ServerUrl.TrimEnd('/'))
    {
    }

    public OrderedDictionary<string, string> headers { get; } = [];

    public string? body { get; private set; }

    public List<FormSection> multiPartBodyData { get; } = [];

    public byte[]? uploadBytes { get; private set; }

    /// <summary>
    /// Get unless Method is called, as Get is the enum's zero value.
    /// </summary>
    public HttpMethod httpMethod { get; private set; }

    /// <summary>Empty for no Content-Type header.</summary>
    public string contentType { get; private set; } = "application/json";

    public HttpClientBuilder Path(string part) => With(() => paths.Add(part));

    public HttpClientBuilder Param(string key, object? value) => With(() => parameters[key] = TextOf(value));

    public HttpClientBuilder Header(string field, object? value) => With(() => headers[field] = TextOf(value));

    public HttpClientBuilder Body(string? text) => With(() => body = text);

    public HttpClientBuilder Bytes(byte[] bytes) => With(() => uploadBytes = bytes);

    public HttpClientBuilder Method(HttpMethod method) => With(() => httpMethod = method);

    public HttpClientBuilder ContentType(string type) => With(() => contentType = type);

    public HttpClientBuilder MultiPartBody(FormSection section) => With(() => multiPartBodyData.Add(section));

    /// <summary>The request's address. Values are percent-encoded, since user ids come from replies and stored files.</summary>
    public string Build(bool isIgnoreVid)
    {
        // Paths "rank" and "top" with a parameter name of "a b" give the base address followed by
        // /rank/top?name=a%20b. Only values are escaped, so path parts and keys must be given
        // ready for use.
        string address = string.Join('/', [baseUrl, .. paths]);
        IEnumerable<string> pairs = parameters
            .Where(parameter => !(isIgnoreVid && parameter.Key == "vid"))
            .Select(parameter => $"{parameter.Key}={Uri.EscapeDataString(parameter.Value)}");
        return parameters.Count == 0 ? address : $"{address}?{string.Join('&', pairs)}";
    }

    /// <summary>
    /// The invariant culture keeps 1.5 from becoming "1,5" on some devices. Null becomes "", so its
    /// parameter is still sent, as "key=".
    /// </summary>
    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private HttpClientBuilder With(Action change)
    {
        change();
        return this;
    }
}
