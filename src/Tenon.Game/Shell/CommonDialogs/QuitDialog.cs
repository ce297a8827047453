/*
 * Shows the hearts left and charges one only when the player confirms. The corner button costs
 * nothing and runs no callback; both buttons are reported to analytics.
 */
namespace Tenon.Game;

/// <summary>Asks before a level is left at the cost of a life.</summary>
public sealed class QuitDialog : Dialog<QuitDialogContext>
{
    private Label energyText = null!;

    public static void ShowDialog(Action? quitCallback) =>
        DialogUtil.ShowDialogWithContext(nameof(QuitDialog), new QuitDialogContext(quitCallback));

    protected override void OnFirstFrame()
    {
        energyText.Text = $"{EnergyManager.Instance.Hearts}";
        FirebaseAnalyticsUtil.SendUserEvent("Energy_quit_show");
    }

    private void OnQuitClicked()
    {
        // The panel stays visible while it closes, so without this test a second click could cost
        // a second heart.
        if (isClosed)
        {
            return;
        }

        FirebaseAnalyticsUtil.SendUserEvent("Energy_quit_click");
        // With a frame to animate, Close only starts the motion, so the heart is spent and the
        // callback run before the dialog is destroyed.
        Close();
        EnergyManager.Instance.ConsumeHeart();
        dialogContext?.QuitCallback?.Invoke();
    }

    private void OnCloseClicked()
    {
        Close();
        FirebaseAnalyticsUtil.SendUserEvent("Energy_quit_close");
    }

    [Template(DialogUtil.Folder + nameof(QuitDialog))]
    private void Build() => BuildPanel(900, 860, Kit.Title("quit_level_title"), Kit.CloseButton(OnCloseClicked),
        Kit.Card(780, 490,
            Kit.Picture("ui/heart", 270).At(0, 70).Holding(energyText = Kit.Number(size: 100).At(0, 10)),
            Kit.Body("quit_level_text", height: 130).At(0, -150)).At(0, 65),
        Kit.Button("quit", Tone.Berry, OnQuitClicked).At(0, -290));
}
