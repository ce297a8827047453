using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Claims the reward of a ranking season.</summary>
public sealed class ApiClaimReward(Node host) : BaseAPI(host)
{
    public void Request(string uniqId) =>
        SendForScrambledReply(PostScrambled("top/rewardUpload", new JsonObject { ["userId"] = uniqId }.ToJsonString()));
}
