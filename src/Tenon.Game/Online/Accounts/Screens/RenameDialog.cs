namespace Tenon.Game;

/// <summary>Asks for the name that the leaderboard will show, and registers a guest under it if there is no account yet.</summary>
public sealed partial class RenameDialog : Dialog<RenameDialogContext>
{
    public const int MaxNameLength = 18;

    private TextField nameInputField = null!;
    private bool isWaiting;

    /// <summary>Whether the player must be asked before a score can stand on the leaderboard.</summary>
    public static bool IsNameNeeded =>
        string.IsNullOrEmpty(UserData.Instance.UserId)
            || (!LoginHelper.IsLoggedIn(AuthType.Facebook) && Prefs.GetInt(GameDefine.IS_RENAME) == 0);

    public static void ShowDialog(Action? onClose, Action? failAction) =>
        DialogUtil.ShowDialogWithContext(nameof(RenameDialog), new RenameDialogContext(onClose, failAction));

    public override bool HandleBackEvent()
    {
        OnRenameClick();
        return true;
    }

    public void OnRenameClick()
    {
        // The field keeps the keyboard under the loading indicator, so Enter can come again.
        if (isWaiting || isClosed)
        {
            return;
        }

        isWaiting = true;
        LoadingDialog.StartLoading();
        UserData.Instance.PlayerName = nameInputField.Text;
        Prefs.SetInt(GameDefine.IS_RENAME, 1);
        HttpRequest.Instance.OnInputNameLogin(OnRegistered, OnRefused);
    }

    public void OnCloseClick() => Close(dialogContext.onClose);

    public void OnQuitClick()
    {
        if (!isClosed)
        {
            dialogContext.failAction?.Invoke();
            Close();
        }
    }

    private void OnRegistered()
    {
        LoadingDialog.EndLoading();
        if (this.IsLive())
        {
            OnCloseClick();
        }
    }

    private void OnRefused()
    {
        isWaiting = false;
        LoadingDialog.EndLoading();
        TipController.Instance.ShowTip(LocalizedText.Text("login_time_out"));
    }
}
