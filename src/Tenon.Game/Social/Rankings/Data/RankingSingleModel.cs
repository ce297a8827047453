using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>One player on the leaderboard. The first has ranking 1, and one who has not scored has 0.</summary>
public sealed record RankingSingleModel(
    int userId, string name, string profileUrl, int score, int ranking, int isReceived, int previousRanking)
{
    public static RankingSingleModel Parse(JsonNode json) => new(
        json.IntAt("userId"),
        json.TextAt("name"),
        json.TextAt("profileUrl"),
        json.IntAt("score"),
        json.IntAt("ranking"),
        json.IntAt("isReceived"),
        json.IntAt("previousRanking"));
}
