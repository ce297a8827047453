/*
 * Starts a Facebook login, either from its own button or for the data-sync button, and broadcasts
 * the outcome. Both ways disable the inner button and meet in StartLogin, which runs a UserLogin
 * on this node; the result handlers enable the button again. Reg.IsLoginFromSync records which way
 * the login began. Events of login and logout, heard from the first frame until OnDestroy, set the
 * button's visibility.
 */
namespace Tenon.Game;

/// <summary>Signs the player in. Only the button inside hides, so that this goes on listening and hosting the request.</summary>
public sealed class LoginButton : Component
{
    private MButton loginBtn = null!;

    public static LoginButton Create()
    {
        var login = new LoginButton();
        login.loginBtn = Kit.Face("sign_in", Tone.Leaf, 660, 136, "person").Attach(new MButton(login.Login));
        return login.Holding(login.loginBtn);
    }

    public void Login()
    {
        Reg.IsLoginFromSync = false;
        // Interactable doubles as the mark of a login under way. Clearing it before the animation
        // makes DataSyncLogin do nothing from here on.
        loginBtn.Interactable = false;
        ClickSound.Play(ClickSound.Loud);
        loginBtn.PlayClickAnimation(StartLogin);
    }

    /// <summary>The login that the data-sync button needs first. It is dropped while another is under way.</summary>
    public void DataSyncLogin()
    {
        if (loginBtn.Interactable)
        {
            Reg.IsLoginFromSync = true;
            loginBtn.Interactable = false;
            StartLogin();
        }
    }

    protected override void OnFirstFrame()
    {
        // A guest still sees the button, since only a Facebook login hides it.
        loginBtn.SetActive(!LoginHelper.IsLoggedIn(AuthType.Facebook));
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGIN_SUCCESS_SETACTIVE, SetActive);
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGOUT_SETACTIVE, SetActive);
    }

    protected override void OnDestroy()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGIN_SUCCESS_SETACTIVE, SetActive);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGOUT_SETACTIVE, SetActive);
    }

    /// <summary>
    /// The notice carries the new visibility: false after a login, true after a logout.
    /// </summary>
    private void SetActive(AppEvent notice) => loginBtn.SetActive(notice.GetValue<bool>());

    private void StartLogin()
    {
        UserLogin login = UserLogin.Instantiate(Node);
        login.OnLoginSuccess = OnLoginSuccess;
        login.OnLoginFail = OnLoginFail;
        login.Login(AuthType.Facebook, isShowLoading: true);
        Reg.PlatformAPI.ReportEvent("rank", "login", "");
    }

    private void OnLoginSuccess(UserInfo userInfo)
    {
        loginBtn.Interactable = true;
        loginBtn.SetActive(false);
        Reg.EventDispatcher.DispatchEvent(AppEventType.LOGIN_SUCCESS, userInfo);
        // The value false is meant for sign-in buttons; LogOutButton hears the same event, ignores
        // the value and shows itself.
        Reg.EventDispatcher.DispatchEvent(AppEventType.LOGIN_SUCCESS_SETACTIVE, false);
        Reg.PlatformAPI.ReportEvent("rank", "login_success", "");
    }

    private void OnLoginFail(string message)
    {
        loginBtn.Interactable = true;
        Reg.EventDispatcher.DispatchEvent(AppEventType.LOGIN_FAIL, message);
        // The flag still stands when LOGIN_FAIL is dispatched and is cleared only afterwards. A
        // success leaves it as it was.
        Reg.IsLoginFromSync = false;
        TipController.Instance.ShowTip(LocalizedText.Text("login_failed"));
    }
}
