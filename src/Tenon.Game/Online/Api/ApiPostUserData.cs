namespace Tenon.Game;

/// <summary>Uploads the cloud copy. Without a login record nothing is sent and no callback comes.</summary>
public sealed class ApiPostUserData(Node host) : BaseAPI(host)
{
    /// <param name="isCoverage">1 to replace the server's copy even if that is further along, else 0.</param>
    public void Request(string data, int isCoverage)
    {
        if (LoginHelper.GetLoginUserInfo() is { } userInfo)
        {
            SendForScrambledReply(PostScrambled("con/udu", data).Param("userid", userInfo.Id).Param("cover_status", isCoverage));
        }
    }
}
