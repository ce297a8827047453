namespace Tenon.Game;

/// <summary>Signs the player out and starts the game over, once the server is sure to have the progress.</summary>
public sealed class LogOutButton : Component
{
    private MButton logoutBtn = null!;

    public static LogOutButton Create()
    {
        var logout = new LogOutButton();
        logout.logoutBtn = Kit.Face("sign_out", Tone.Berry, 660, 136, "person").Attach(new MButton(logout.LogOut));
        return logout.Holding(logout.logoutBtn);
    }

    public void LogOut()
    {
        ClickSound.Play(ClickSound.Loud);
        Dialog? settings = Dialog.Top;
        logoutBtn.PlayClickAnimation(() =>
        {
            // Another button may have been pressed meanwhile, and a Yes meant for its question must not wipe the progress.
            if (Dialog.Top == settings)
            {
                ConfirmDialog.ShowDialog(LocalizedText.Text("notice_disconnect_text"), LogOutAction);
            }
        });
    }

    public void LogOutAction()
    {
        if (!LoginHelper.IsLoggedIn(AuthType.Facebook))
        {
            ForgetAccount();
            return;
        }

        LoadingDialog.StartLoading();
        CloudDataManager.Instance.PostLocalData(isCover: false, OnUploaded);
    }

    protected override void OnFirstFrame()
    {
        logoutBtn.SetActive(LoginHelper.IsLoggedIn(AuthType.Facebook));
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGIN_SUCCESS_SETACTIVE, SetActive);
    }

    protected override void OnDestroy() => Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGIN_SUCCESS_SETACTIVE, SetActive);

    private void SetActive(AppEvent _) => logoutBtn.SetActive(true);

    private void OnUploaded(bool isStored)
    {
        LoadingDialog.EndLoading();
        if (isStored)
        {
            ForgetAccount();
        }
        else
        {
            TipController.Instance.ShowTip(LocalizedText.Text("sign_out_failed"));
        }
    }

    private void ForgetAccount()
    {
        // The settings may have closed while the question was being asked.
        if (LoginHelper.Logout(this.IsLive() ? Node : CloudDataManager.Instance.Node))
        {
            logoutBtn.SetActive(false);
            Reg.EventDispatcher.DispatchEvent(AppEventType.LOGOUT_SETACTIVE, true);
            Reg.PlatformAPI.ReportEvent("settings_dialog", "logout", "");
            CloudDataManager.Instance.ResetProgress();
        }
    }
}
