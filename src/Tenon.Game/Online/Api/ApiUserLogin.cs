/*
 * Builds the login body for a UserInfo or a PlayerModel and posts it to LoginPath. The body
 * depends on the account type: a guest sends a name, a Facebook account the members that have a
 * value, and any other type of UserInfo only authType. ApiUserLoginGuest shares the path and the
 * internal ConvertBody.
 */
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Turns an identity into an account on the server.</summary>
public sealed class ApiUserLogin(Node host) : BaseAPI(host)
{
    public const string LoginPath = "user/login";

    public void Request(UserInfo userInfo) => SendRequest(Post(LoginPath, ConvertBody(userInfo)));

    public void Request(PlayerModel model) => SendRequest(Post(LoginPath, ConvertBody(model)));

    public static string ConvertBody(UserInfo userInfo) =>
        ConvertBody(userInfo, ["uniqId", "firstName", "lastName", "email", "profileUrl", "userId", "isFirstLogin"]);

    /// <summary>
    /// Sends the same members for every account type, with empty texts for those that are not
    /// filled from the model.
    /// </summary>
    public static string ConvertBody(PlayerModel model) => new JsonObject
    {
        ["authType"] = (int)model.authType,
        ["uniqId"] = "",
        ["firstName"] = model.UserNick,
        ["lastName"] = "",
        ["email"] = "",
        ["profileUrl"] = "",
    }.ToJsonString();

    /// <summary>The login body, with a social account's members in the given order.</summary>
    internal static string ConvertBody(UserInfo userInfo, string[] socialMembers)
    {
        var body = new JsonObject { ["authType"] = (int)userInfo.AuthType };
        if (userInfo.AuthType == AuthType.Guest)
        {
            body["firstName"] = userInfo.Name;
            body["lastName"] = "";
        }
        else if (userInfo.AuthType == AuthType.Facebook)
        {
            // JsonObject keeps the order of insertion, so the array's order is also the order in
            // the body text.
            foreach (string name in socialMembers)
            {
                // Null members are skipped, while an empty text is still sent.
                if (SocialMember(userInfo, name) is { } value)
                {
                    body[name] = value;
                }
            }
        }

        return body.ToJsonString();
    }

    /// <summary>
    /// The userId comes from the stored login, not from the account being logged in; with no stored
    /// login, or an empty id there, it is left out.
    /// </summary>
    private static JsonNode? SocialMember(UserInfo userInfo, string name) => name switch
    {
        "uniqId" => userInfo.ThirdPartyUserId,
        "firstName" => userInfo.FirstName,
        "lastName" => userInfo.LastName,
        "email" => userInfo.Email,
        "profileUrl" => userInfo.Picture,
        "isFirstLogin" => userInfo.IsFirstLogin,

        // Lets the server carry this device's guest account over.
        "userId" when LoginHelper.GetLoginUserInfo() is { Id.Length: > 0 } stored => stored.Id,
        _ => null,
    };
}
