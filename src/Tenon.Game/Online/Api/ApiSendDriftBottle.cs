using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Leaves a drift-bottle message for other players. The native side scrambles this body.</summary>
public sealed class ApiSendDriftBottle(Node host) : BaseAPI(host)
{
    public void Request(UserInfo? userInfo, string message)
    {
        var body = new JsonObject { ["userId"] = userInfo?.Id, ["message"] = message };
        SendRequest(Post("level/sendMessage", Reg.PlatformAPI.eudd(body.ToJsonString())));
    }
}
