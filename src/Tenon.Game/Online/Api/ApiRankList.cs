/*
 * Sends the current player's id with the request; BaseAPI descrambles the reply.
 */
namespace Tenon.Game;

/// <summary>Fetches the leaderboard.</summary>
public sealed class ApiRankList(Node host) : BaseAPI(host)
{
    public void Request() => SendForScrambledReply(Get("top/hotRanking").Param("userId", UserData.Instance.UserId));
}
