/*
 * Explains the jigsaw with the moving sample, a sliding icon and a text; the close and ok buttons
 * share one handler.
 */
namespace Tenon.Game;

/// <summary>How a jigsaw is played.</summary>
public sealed class PuzzleHelpDialog : HelpDialog
{
    public static void ShowDialog(Action? closeAction) =>
        DialogUtil.ShowDialogWithContext(nameof(PuzzleHelpDialog), new HelpDialogContext(closeAction), isHideBanner: false);

    /// <summary>
    /// The icon's At gives the place where it ends: HelpAnimPic reads it on the first frame, then
    /// slides the icon there from (-420, 200).
    /// </summary>
    [Template(DialogUtil.Folder + nameof(PuzzleHelpDialog))]
    private void Build() => BuildPanel(920, 1280, Kit.Title("jigsaw_line"), Kit.CloseButton(OnClickClose),
        Kit.Card(800, 900,
            new JigsawSample().At(0, 160),
            Kit.Picture("jigsaw/icon", 150).At(-300, 360)
                .Carrying(new HelpAnimPic(new Vector2(-420, 200), delay: 0.3f, duration: 0.6f)),
            Kit.Body("jigsaw_help_text", 710, 290, size: 46).At(0, -270)).At(0, 66),
        Kit.Button("ok", Tone.Leaf, OnClickClose).At(0, -500));
}
