/*
 * Runs a login from provider to stored account. Login picks the provider, whose success leads to
 * LoginInternal; that posts the record to the server, and OnSuccess merges the reply, stores it
 * and then tells the caller. A failure at the social network or at the server goes through OnFail.
 * The callbacks must be set before Login is called.
 */
namespace Tenon.Game;

/// <summary>One attempt to log in: a provider says who the player is, then the server turns that into an account.</summary>
public sealed class UserLogin : Component
{
    private const string TemplatePath = "Prefabs/UserLogin";

    private bool isShowLoading;
    /// <summary>
    /// True from StartLoading until the matching EndLoading, so that this object takes down only an
    /// indicator it put up itself.
    /// </summary>
    private bool holdsLoading;

    public Action<UserInfo>? OnLoginSuccess { get; set; }

    public Action<string>? OnLoginFail { get; set; }

    public static UserLogin Instantiate(Node parent) => Resources.Instantiate<UserLogin>(TemplatePath, parent);

    /// <summary>
    /// Only the guest path depends on isShowLoading; the Facebook path shows the indicator from its
    /// first step.
    /// </summary>
    public void Login(AuthType authType, bool isShowLoading)
    {
        Reg.PlatformAPI.ReportEvent("user", "login", $"type_{(int)authType}");
        this.isShowLoading = isShowLoading;
        if (authType == AuthType.Facebook)
        {
            LoginWithSocialNetwork();
        }
        else if (authType == AuthType.Guest)
        {
            GuestLogin guest = GuestLogin.Instance(Node);
            guest.OnLoginSuccess = LoginInternal;
            guest.Login();
        }
    }

    // The request dies with this object, and nothing else would ever take the indicator down.
    protected override void OnDestroy() => EndLoading();

    [Template(TemplatePath)]
    private static UserLogin Build() => new();

    private static void ReportStep(string step) => Reg.PlatformAPI.ReportEvent("user", "fb_login", step);

    private void LoginWithSocialNetwork()
    {
        ReportStep("start");
        StartLoading();
        FacebookLogin provider = FacebookLogin.Instance(Node);
        provider.OnLoginSuccess = userInfo =>
        {
            ReportStep("success");
            LoginInternal(userInfo);
        };
        provider.OnLoginFail = message =>
        {
            OnFail(message, 0);
            ReportStep("fail_" + message);
        };
        provider.Login();
    }

    private void LoginInternal(UserInfo userInfo)
    {
        if (isShowLoading)
        {
            StartLoading();
        }

        Log.Info("start Submit login info to our server");
        new ApiUserLogin(Node) { OnSuccess = reply => OnSuccess(userInfo, reply), OnError = OnFail }.Request(userInfo);
    }

    private void OnSuccess(UserInfo userInfo, string reply)
    {
        // The merge replaces the provider's id and name with the server's. On false nothing has
        // been stored yet, so the attempt can simply fail.
        if (!userInfo.TryMergeLoginReply(reply))
        {
            OnFail("The login reply names no user", 0);
            return;
        }

        // The account is stored before the callback runs, so a listener already finds it in
        // UserData.
        UserData.Instance.PlayerName = userInfo.Name;
        LoginHelper.SaveUserInfo(userInfo);
        UserData.Instance.UserId = userInfo.Id;
        EndLoading();
        OnLoginSuccess?.Invoke(userInfo);
    }

    private void OnFail(string message, int code)
    {
        EndLoading();
        OnLoginFail?.Invoke(message);
        // Cleared only after the callback, which can therefore still see how the login was
        // started.
        Reg.IsLoginFromSync = false;
    }

    private void StartLoading()
    {
        holdsLoading = true;
        LoadingDialog.StartLoading();
    }

    /// <summary>
    /// Success, failure and destruction all come here; once the flag is down, a further call does
    /// nothing.
    /// </summary>
    private void EndLoading()
    {
        if (holdsLoading)
        {
            holdsLoading = false;
            LoadingDialog.EndLoading(false);
        }
    }
}
