/*
 * Wraps the summary in a "data" member, scrambles it and posts it to the path that ApiPostUserData
 * also uses, but without a cover_status.
 */
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Uploads the player's summary, which feeds the leaderboard.</summary>
public sealed class ApiUploadData(Node host) : BaseAPI(host)
{
    public void Request(PlayerUserData summary)
    {
        var data = new JsonObject
        {
            ["userId"] = summary.UserId,
            ["coins"] = summary.Coins,
            ["highestScore"] = summary.HighestScore,
            ["curNormalLevel"] = summary.CurNormalMaxLevel,
            ["curChallengeLevel"] = summary.CurChallengeMaxLevel,
        };
        // A null name is left out altogether, rather than sent as a JSON null.
        if (summary.Name != null)
        {
            data["name"] = summary.Name;
        }

        SendForScrambledReply(
            PostScrambled("con/udu", new JsonObject { ["data"] = data }.ToJsonString()).Param("userid", summary.UserId));
    }
}
