namespace Tenon.Game;

/// <summary>Hosts the calls that must outlive the screen that asks for them: name entry, summary upload and leaderboard.</summary>
public sealed class HttpRequest : MonoSingleton<HttpRequest>
{
    /// <summary>Registers a guest under the profile's name, unless the profile has a user id already.</summary>
    public void OnInputNameLogin(Action? success, Action? fail)
    {
        if (!string.IsNullOrEmpty(UserData.Instance.UserId))
        {
            success?.Invoke();
            return;
        }

        var login = new ApiUserLogin(Node)
        {
            OnSuccess = reply => (OnLoginSuccess(reply) ? success : fail)?.Invoke(),
            OnError = (_, _) => fail?.Invoke(),
        };
        login.Request(new PlayerModel(AuthType.Guest, "", UserData.Instance.PlayerName, "", "", ""));
    }

    public void SendPlayerGuestData()
    {
        UserData profile = UserData.Instance;
        if (!string.IsNullOrEmpty(profile.UserId))
        {
            var summary = new PlayerUserData(profile.UserId, profile.Coins, 0, profile.GetCurrentLevel(), profile.HighestScore);
            new ApiUploadData(Node).Request(summary);
        }
    }

    public void DownRankListData(Action<string>? onSuccess, Action<string, int>? onError, Action? onPost) =>
        new ApiRankList(Node) { OnSuccess = onSuccess, OnError = onError, OnPost = onPost }.Request();

    private bool OnLoginSuccess(string reply)
    {
        var userInfo = new UserInfo();
        if (!userInfo.TryMergeLoginReply(reply))
        {
            return false;
        }

        LoginHelper.SaveUserInfo(userInfo);
        UserData.Instance.UserId = userInfo.Id;
        SendPlayerGuestData();
        return true;
    }
}
