/*
 * Requests the ranking and turns its reply into WeeklyRankingData. Request only sends; the static
 * parsers take the text that the callbacks deliver.
 */
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Fetches the weekly ranking.</summary>
public sealed class ApiGlobalDailyRank(Node host) : BaseAPI(host)
{
    private const int WeeklyType = 2;
    private const int LifetimeSeconds = 300;

    public void Request(bool isForceRequest)
    {
        // The lifetime and the force flag matter only while IsSaveCache is set, which is left to
        // the caller.
        Expired = LifetimeSeconds;
        ForceRequest = isForceRequest;
        SendForScrambledReply(Get("level/weekHot").Param("type", WeeklyType));
    }

    public static WeeklyRankingData? ParseResponse(string? text) => LooseJson.Payload(text) is not { } data ? null : new WeeklyRankingData(
        ParseFriendItem(data["user"]),
        data.TextAt("expireTime"),
        ParseLastInfo(data["lastInfo"]),
        [.. data["lists"].Elements().Select(ParseFriendItem)]);

    /// <summary>
    /// Null when the reply has no payload or the payload has no expiry time.
    /// </summary>
    public static string? GetExpireTime(string? text) => LooseJson.Payload(text)?["expireTime"]?.ToString();

    /// <summary>
    /// A player without stars is unranked: 0 stars with a ranking of 57 gives a ranking of 0.
    /// </summary>
    public static FriendItem ParseFriendItem(JsonNode? row) => new()
    {
        Id = row.TextAt("userId"),
        Name = row.TextAt("name"),
        Pic = row.TextAt("profileUrl"),
        Stars = row.IntAt("stars"),
        Ranking = row.IntAt("stars") == 0 ? 0 : row.IntAt("ranking"),
    };

    private static LastInfo ParseLastInfo(JsonNode? info) =>
        new(info.TextAt("stars"), info.IntAt("ranking"), info.TextAt("rewardCoins"), info.BoolAt("isReceive"), info.TextAt("winner"));
}
