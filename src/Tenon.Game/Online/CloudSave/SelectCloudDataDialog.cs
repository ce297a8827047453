/*
 * Runs the choice from opening to outcome. Show fills both cards and preselects one, Select moves
 * the choice, and OnSelectClick asks for confirmation before OnConfirmed runs the matching
 * callback from the context. The dialog itself changes no progress: isCloud holds the choice, and
 * the callbacks do the work.
 */
namespace Tenon.Game;

/// <summary>Sets the progress on this computer beside the cloud copy, and keeps the one that the player picks.</summary>
public sealed partial class SelectCloudDataDialog : Dialog<SelectCloudDataDialogContext>
{
    private ProgressCard localButton = null!;
    private ProgressCard cloudButton = null!;
    private Label IDText = null!;
    private bool isCloud = true;

    public static void ShowDialog(SelectCloudDataDialogContext context) =>
        DialogUtil.ShowDialogWithContext(nameof(SelectCloudDataDialog), context);

    public override void Show()
    {
        base.Show();
        UserData profile = UserData.Instance;
        IDText.Text = LoginHelper.GetLoginUserInfo()?.Id ?? "";
        cloudButton.Show(dialogContext.level, dialogContext.coins, dialogContext.refreshNum, dialogContext.rotateNum);

        // The highest level, not the one being replayed: that is what would be uploaded or overwritten.
        localButton.Show(profile.CurMaxLevel, profile.Coins, profile.RefreshCount, profile.TransformWidgetCount);
        // Preselects the copy with the higher level, and the cloud on a tie: 12 against 12 marks
        // the cloud, 12 against 13 the local card.
        Select(cloud: dialogContext.level >= profile.CurMaxLevel);
        Reg.PlatformAPI.ReportEvent("syncProgress", "show", "");
    }

    protected override void OnDisable() => Reg.PlatformAPI.ReportEvent("settings_dialog", "close", "");

    /// <summary>
    /// The one place that sets isCloud, so the flag and the two marks agree.
    /// </summary>
    private void Select(bool cloud)
    {
        ClickSound.Play(ClickSound.Loud);
        isCloud = cloud;
        cloudButton.SetSelected(cloud);
        localButton.SetSelected(!cloud);
    }

    private void OnSelectClick()
    {
        ClickSound.Play(ClickSound.Loud);
        ConfirmDialog.ShowDialog(LocalizedText.Text(isCloud ? "notice_cloud_text" : "notice_local_text"), OnConfirmed);
    }

    private void OnConfirmed()
    {
        // Closes first, since the cloud callback ends by going to the home scene.
        Close();
        (isCloud ? dialogContext.cloudCallback : dialogContext.localCallback)();
        Reg.PlatformAPI.ReportEvent("syncProgress", isCloud ? "cloud" : "local", "");
    }
}
