namespace Tenon.Game;

/// <summary>Hosts the calls that must outlive the screen that asks for them: name entry, summary upload and leaderboard.</summary>
public sealed class HttpRequest : MonoSingleton<HttpRequest>
{
    private static PlayerUserData Summary
    {
        get
        {
            UserData profile = UserData.Instance;
            return new PlayerUserData(profile.UserId, profile.Coins, 0, profile.GetCurrentLevel(), profile.HighestScore);
        }
    }

    /// <summary>Registers a guest under the profile's name, or gives an account that the profile has already the new name.</summary>
    public void OnInputNameLogin(Action? inputNameLoginSuccess, Action? inputNameLoginFail)
    {
        if (!string.IsNullOrEmpty(UserData.Instance.UserId))
        {
            Send(Summary with { Name = UserData.Instance.PlayerName }, inputNameLoginSuccess, onError: (_, _) => inputNameLoginFail?.Invoke());
            return;
        }

        var login = new ApiUserLogin(Node)
        {
            OnSuccess = reply => (TakeAccount(new UserInfo(), reply) ? inputNameLoginSuccess : inputNameLoginFail)?.Invoke(),
            OnError = (_, _) => inputNameLoginFail?.Invoke(),
        };
        login.Request(new PlayerModel(AuthType.Guest, "", UserData.Instance.PlayerName, "", "", ""));
    }

    /// <param name="onStored">Runs if the server takes the summary.</param>
    public void SendPlayerGuestData(Action? onStored = null)
    {
        if (!string.IsNullOrEmpty(UserData.Instance.UserId))
        {
            Send(Summary, onStored, onError: (_, _) => { });
        }
    }

    public void DownRankListData(Action<string>? onSuccess, Action<string, int>? onError, Action? onPost) =>
        new ApiRankList(Node) { OnSuccess = onSuccess, OnError = onError, OnPost = onPost }.Request();

    /// <summary>Uploads a summary under the profile's user id, which a server that has lost the account gives anew.</summary>
    private void Send(PlayerUserData summary, Action? onStored, Action<string, int> onError)
    {
        AccountRenewal.CallAsPlayer(Upload, onError);

        // A renewal changes the id, so each try takes the one that stands.
        void Upload(Action<string, int> onFailed) =>
            new ApiUploadData(Node) { OnSuccess = _ => onStored?.Invoke(), OnError = onFailed }
                .Request(summary with { UserId = UserData.Instance.UserId });
    }

    /// <summary>Stores the account that a login reply names and tells the server its score. False when it names none.</summary>
    internal bool TakeAccount(UserInfo userInfo, string reply)
    {
        if (!userInfo.TryMergeLoginReply(reply))
        {
            return false;
        }

        LoginHelper.SaveUserInfo(userInfo);
        UserData.Instance.UserId = userInfo.Id;

        // Sent bare: a server that refuses the id it has just given must not start an endless round of renewals.
        new ApiUploadData(Node).Request(Summary);
        return true;
    }
}
