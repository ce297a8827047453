/*
 * Sends the id of the last stored message along with the user's. When LoadLastMessageId returns
 * -1, the id parameter is left out.
 */
namespace Tenon.Game;

/// <summary>Fetches another player's drift-bottle message.</summary>
public sealed class ApiReceiveDriftBottle(Node host) : BaseAPI(host)
{
    private const int NoMessageYet = -1;

    public void Request(UserInfo? userInfo)
    {
        HttpClientBuilder builder = Get("level/getMessage").Param("userId", userInfo?.Id);
        int lastId = DriftBottleManager.Instance.LoadLastMessageId();
        SendRequest(lastId == NoMessageYet ? builder : builder.Param("id", lastId));
    }
}
