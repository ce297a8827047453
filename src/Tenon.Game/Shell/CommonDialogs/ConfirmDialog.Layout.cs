/*
 * Builds the panel under the name that ShowDialog opens. It has no corner button; the back key
 * closes it just as no does.
 */
namespace Tenon.Game;

public sealed partial class ConfirmDialog
{
    [Template(DialogUtil.Folder + nameof(ConfirmDialog))]
    private void Build() => BuildPanel(900, 720, Kit.Title("confirm_title"), close: null,
        Kit.Card(780, 350, contentText = Kit.Body(width: 700, height: 270)).At(0, 65),
        Kit.Row(gap: 30,
            Kit.Button("no", Tone.Berry, OnCloseClick, width: 340),
            Kit.Button("yes", Tone.Leaf, OnYesClick, width: 340)).At(0, -220));
}
