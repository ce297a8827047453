using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>The letter in a bottle.</summary>
public sealed class DriftBottleMessage
{
    private const int SecondsPerDay = 86400;

    /// <summary>The sender, of whom only the id is known.</summary>
    public UserInfo? userInfo;

    public int id;
    public int timeStamp;
    public string region = "";
    public string message = "";

    /// <summary>Reads the server's reply.</summary>
    public static DriftBottleMessage Parse(string reply) => Parse(LooseJson.Payload(reply));

    /// <summary>Reads a stored message. Where there is none, one of the game's own texts has been adrift for a few days.</summary>
    public static DriftBottleMessage Parse(JsonNode? node)
    {
        if (node.Member("messageInfo") is not JsonObject info)
        {
            int secondsAdrift = Chance.Rules.Range(SecondsPerDay, 5 * SecondsPerDay);
            var local = new DriftBottleMessage { timeStamp = SyncData.Timestamp - secondsAdrift };
            local.message = DriftBottleManager.Instance.GetDriftBottleContent(out local.id);
            return local;
        }

        return new DriftBottleMessage
        {
            userInfo = new UserInfo { Id = info.TextAt("userId") },
            id = info.IntAt("id"),
            timeStamp = info.IntAt("time"),
            region = info.TextAt("country"),
            message = info.TextAt("message"),
        };
    }

    public JsonObject ConvertToJson() => new()
    {
        ["messageInfo"] = new JsonObject
        {
            ["id"] = id,
            ["time"] = timeStamp,
            ["country"] = region,
            ["message"] = message,
            ["userId"] = userInfo?.Id ?? "",
        },
    };
}
