/*
 * Calls loginAction at once if a login record exists, and otherwise registers a guest and saves
 * the account before calling it. The button is disabled while the request runs and enabled again
 * on either outcome. A failed request and a reply that cannot be merged both end in errorAction
 * with nothing saved.
 */
namespace Tenon.Game;

/// <summary>Makes sure that there is an account, by registering a guest under a random name if need be.</summary>
public sealed class AutoGuestLogin(Button? eventButton, Node httpObj, Action? loginAction, Action? errorAction)
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int RandomLetters = 5;

    public void Login()
    {
        if (LoginHelper.IsLoggedIn())
        {
            loginAction?.Invoke();
            return;
        }

        SetInteractable(false);
        // Five characters out of 62 allow 62^5 = 916,132,832 names, so two guests may still share
        // one.
        string letters = string.Concat(Enumerable.Range(0, RandomLetters).Select(_ => Alphabet[Chance.Rules.Range(0, Alphabet.Length)]));
        var guest = new UserInfo { AuthType = AuthType.Guest, Name = "Player_" + letters };
        new ApiUserLoginGuest(httpObj) { OnSuccess = OnSuccess, OnError = (_, _) => OnFail() }.Request(guest);
    }

    private void OnSuccess(string reply)
    {
        var account = new UserInfo();
        if (!account.TryMergeLoginReply(reply))
        {
            OnFail();
            return;
        }

        SetInteractable(true);
        // Copies three fields only, so anything else merged from the reply is not stored.
        LoginHelper.SaveUserInfo(new UserInfo { Name = account.Name, Id = account.Id, AuthType = account.AuthType });
        loginAction?.Invoke();
    }

    private void OnFail()
    {
        SetInteractable(true);
        errorAction?.Invoke();
    }

    private void SetInteractable(bool interactable)
    {
        // The button is optional, and may be gone by the time the reply comes.
        if (eventButton.IsLive())
        {
            eventButton.Interactable = interactable;
        }
    }
}
