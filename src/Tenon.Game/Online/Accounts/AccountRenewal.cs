namespace Tenon.Game;

/// <summary>
/// A server that has lost its database, or another one named in the settings, refuses this device's user id for ever.
/// The player is then registered anew, as the same social identity or as a guest of the same name.
/// </summary>
public sealed class AccountRenewal
{
    private const int UnknownUserCode = 403;

    /// <summary>Hears whether the renewal under way worked. Calls share one, or a guest would be registered twice.</summary>
    private Action<bool>? waiting;

    /// <summary>Makes a call under the player's id, and once more under a new one if the server does not know it.</summary>
    /// <param name="send">Sends the call, with the given callback for its failure.</param>
    public static void CallAsPlayer(Action<Action<string, int>> send, Action<string, int> onError)
    {
        string userId = UserData.Instance.UserId;
        send((message, code) =>
        {
            if (code == UnknownUserCode)
            {
                Runtime.Local<AccountRenewal>().Renew(userId, Finish);
            }
            else
            {
                onError(message, code);
            }

            void Finish(bool isRenewed)
            {
                if (isRenewed)
                {
                    send(onError);
                }
                else
                {
                    onError(message, code);
                }
            }
        });
    }

    private void Renew(string refusedId, Action<bool> onDone)
    {
        if (UserData.Instance.UserId != refusedId)
        {
            onDone(true);
            return;
        }

        bool isUnderWay = waiting is not null;
        waiting += onDone;
        if (!isUnderWay)
        {
            Register();
        }
    }

    private void Register()
    {
        UserInfo? stored = LoginHelper.GetLoginUserInfo();
        UserInfo account = LoginHelper.IsFormalLoggedIn()
            ? stored!
            : new UserInfo { AuthType = AuthType.Guest, Name = UserData.Instance.PlayerName };
        var login = new ApiUserLogin(HttpRequest.Instance.Node)
        {
            // If the player has signed in or out meanwhile, that stands.
            OnSuccess = reply => End(LoginHelper.GetLoginUserInfo() == stored && HttpRequest.Instance.TakeAccount(account, reply)),
            OnError = (_, _) => End(false),
        };
        login.Request(account);
    }

    private void End(bool isRenewed)
    {
        Action<bool>? callers = waiting;
        waiting = null;
        callers?.Invoke(isRenewed);
    }
}
