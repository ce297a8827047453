/*
 * Posts to the same path as ApiUserLogin, with the social members in another order. That order
 * shows only for a Facebook account, as a guest's body does not use the array.
 */
namespace Tenon.Game;

/// <summary>The login call of the automatic guest login.</summary>
public sealed class ApiUserLoginGuest(Node host) : BaseAPI(host)
{
    public void Request(UserInfo userInfo) => SendRequest(Post(ApiUserLogin.LoginPath, ConvertBody(userInfo)));

    public static string ConvertBody(UserInfo userInfo) =>
        ApiUserLogin.ConvertBody(userInfo, ["uniqId", "firstName", "lastName", "profileUrl", "email", "isFirstLogin", "userId"]);
}
