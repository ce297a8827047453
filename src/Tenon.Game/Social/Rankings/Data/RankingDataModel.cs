using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>The leaderboard call's reply. What it lacks is zero or null.</summary>
public sealed record RankingDataModel(int code, string msg, RankingListModel? data)
{
    public static RankingDataModel Parse(string text)
    {
        JsonNode? reply = LooseJson.Parse(text);
        return new(
            reply.IntAt("code"), reply.TextAt("msg"), reply.Member("data") is JsonObject data ? RankingListModel.Parse(data) : null);
    }
}
