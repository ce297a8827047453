namespace Tenon.Game;

/// <summary>Fetches the table of timed events, and keeps it for a while.</summary>
public sealed class ApiEventsConfig(Node host) : BaseAPI(host)
{
    private const int LifetimeSeconds = 4320;

    public void Request()
    {
        IsSaveCache = true;
        Expired = LifetimeSeconds;
        SendForScrambledReply(Get("config/activityInit"));
    }

    /// <summary>The table in a reply, as CSV text; null when it holds none.</summary>
    public static string? ParseConfig(string text) => Decode(LooseJson.Payload(text).TextAt("csv"));

    public static string? GetLocalConfig() => Decode(Resources.Text("Csv/TestLocalEventsConfig"));

    private static string? Decode(string? base64) => string.IsNullOrEmpty(base64) ? null : EngineUtil.Base64Decode(base64);
}
