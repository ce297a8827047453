/*
 * Builds the event's help panel: a row that leads from star to constellation to gift, with a text
 * below it. ShowDialog opens it by the class name, which also ends the Template path on Build, and
 * passes the close action on in a HelpDialogContext. The cross and the ok button share
 * OnClickClose.
 */
namespace Tenon.Game;

public sealed class ConstellationHowToPlayDialog : HelpDialog
{
    public static void ShowDialog(Action? closeAction) =>
        DialogUtil.ShowDialogWithContext(
            nameof(ConstellationHowToPlayDialog), new HelpDialogContext(closeAction), isHideBanner: false);

    [Template(DialogUtil.Folder + nameof(ConstellationHowToPlayDialog))]
    private void Build() => BuildPanel(920, 1040, Kit.Title("constellation_title"), Kit.CloseButton(OnClickClose),
        Kit.Card(800, 660,
            Kit.Slot(720, 240, Kit.Row(gap: 26,
                Kit.Picture("ui/star", 130),
                Kit.Icon("play", 50).Tinted(Theme.Ink),
                new Image(ConstellationAssetManager.GetConstellationEvent("swan")).Sized(190),
                Kit.Icon("play", 50).Tinted(Theme.Ink),
                Kit.Picture("constellation/gift", 150))).At(0, 170),
            Kit.Body("constellation_text", 700, 300).At(0, -130)).At(0, 66),
        Kit.Button("ok", Tone.Leaf, OnClickClose).At(0, -380));
}
