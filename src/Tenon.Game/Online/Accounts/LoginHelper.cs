/*
 * Holds the login record twice, as JSON under a preference key and as an object in memory.
 * GetLoginUserInfo parses the stored text when memory is empty, and the IsLoggedIn checks go
 * through it. SaveUserInfo and Logout change both copies; writing the preference directly would
 * leave an old record in memory.
 */
namespace Tenon.Game;

/// <summary>Keeps the one login record of this device.</summary>
public static class LoginHelper
{
    public const string PREF_KEY = "UserAuth";

    private sealed class State
    {
        public UserInfo? userInfoStatic;
    }

    private static State Shared => Runtime.Local<State>();

    /// <summary>
    /// A null result is not remembered, so without a record each call reads the preference again.
    /// </summary>
    public static UserInfo? GetLoginUserInfo() => Shared.userInfoStatic ??= UserInfo.Parse(Prefs.GetString(PREF_KEY));

    public static void SaveUserInfo(UserInfo userInfo)
    {
        Shared.userInfoStatic = userInfo;
        Prefs.SetString(PREF_KEY, userInfo.ConvertToJson());
    }

    public static bool IsLoggedIn() => GetLoginUserInfo() is not null;

    public static bool IsLoggedIn(AuthType authType) => GetLoginUserInfo()?.AuthType == authType;

    /// <summary>
    /// False for no record as well as for a guest, so true also promises that the record is not
    /// null.
    /// </summary>
    public static bool IsFormalLoggedIn() => GetLoginUserInfo() is { AuthType: not AuthType.Guest };

    /// <summary>Forgets the record; false when there was none. The profile keeps its name and user id.</summary>
    public static bool Logout(Node host)
    {
        if (GetLoginUserInfo() is not { } userInfo)
        {
            return false;
        }

        if (userInfo.AuthType == AuthType.Facebook)
        {
            FacebookLogin.Instance(host).Logout();
        }

        Prefs.DeleteKey(PREF_KEY);
        Shared.userInfoStatic = null;
        return true;
    }
}
