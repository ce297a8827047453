using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <param name="endTime">When the season ends, in Unix seconds of the server's clock.</param>
/// <param name="user">The player's own row.</param>
public sealed record RankingListModel(int endTime, int expireTime, int seasonId, RankingSingleModel? user, RankingSingleModel[]? lists)
{
    public static RankingListModel Parse(JsonObject json) => new(
        json.IntAt("endTime"),
        json.IntAt("expireTime"),
        json.IntAt("seasonId"),
        json["user"] is JsonObject user ? RankingSingleModel.Parse(user) : null,
        json["lists"] is JsonArray rows ? [.. rows.Elements().Select(RankingSingleModel.Parse)] : null);
}
