using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>The login record of this device's account. It never holds an access token.</summary>
public sealed class UserInfo
{
    /// <summary>The server's user id.</summary>
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public string FirstName { get; set; } = "";

    public string LastName { get; set; } = "";

    /// <summary>The address of the profile picture.</summary>
    public string Picture { get; set; } = "";

    public AuthType AuthType { get; set; }

    /// <summary>The user id at the social network.</summary>
    public string ThirdPartyUserId { get; set; } = "";

    public string Email { get; set; } = "";

    public bool IsFirstLogin { get; set; }

    /// <summary>An absent text is written as an empty one.</summary>
    public static string GetNotNullValue(string? text) => text ?? "";

    /// <summary>Reads the stored form. Empty or unreadable text is no record.</summary>
    public static UserInfo? Parse(string? text) => LooseJson.Parse(text) is not JsonObject json ? null : new UserInfo
    {
        Id = json.TextAt("id"),
        Name = json.TextAt("name"),
        FirstName = json.TextAt("first_name"),
        LastName = json.TextAt("last_name"),
        Picture = json.TextAt("picture"),
        AuthType = (AuthType)json.IntAt("auth_type"),
        ThirdPartyUserId = json.TextAt("third_party_user_id"),
        Email = json.TextAt("email"),
        IsFirstLogin = json.BoolAt("isFirstLogin"),
    };

    public string ConvertToJson() => new JsonObject
    {
        ["id"] = GetNotNullValue(Id),
        ["name"] = GetNotNullValue(Name),
        ["first_name"] = GetNotNullValue(FirstName),
        ["last_name"] = GetNotNullValue(LastName),
        ["picture"] = GetNotNullValue(Picture),
        ["token"] = "",
        ["auth_type"] = (int)AuthType,
        ["third_party_user_id"] = GetNotNullValue(ThirdPartyUserId),
        ["email"] = GetNotNullValue(Email),
        ["isFirstLogin"] = IsFirstLogin,
    }.ToJsonString();

    /// <summary>Takes over the account from the server's login reply. False, with nothing changed, when it names no user.</summary>
    public bool TryMergeLoginReply(string reply)
    {
        JsonObject? account = LooseJson.Payload(reply);
        if (account.TextAt("userId") == "")
        {
            return false;
        }

        Id = account.TextAt("userId");
        AuthType = (AuthType)account.IntAt("authType");
        Picture = account.TextAt("profileUrl");
        Name = account.TextAt("name");
        IsFirstLogin = account.BoolAt("isFirstLogin");
        return true;
    }
}
