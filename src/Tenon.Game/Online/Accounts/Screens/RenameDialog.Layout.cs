/*
 * Lays out the rename dialog and ties its controls to the handlers: the OK button and Enter in the
 * field both end in OnRenameClick, while the close button goes to OnQuitClick.
 */
namespace Tenon.Game;

public sealed partial class RenameDialog
{
    [Template(DialogUtil.Folder + nameof(RenameDialog))]
    private void Build()
    {
        BuildPanel(900, 1000, Kit.Title("name_title"), Kit.CloseButton(OnQuitClick),
            Kit.Card(780, 630,
                Kit.Picture("online/avatar", 210).At(0, 170),
                Kit.Body("name_prompt", height: 150, size: 44).At(0, -25),
                nameInputField = Kit.Field("name_placeholder", 660).At(0, -195)).At(0, 65),
            Kit.Button("ok", Tone.Leaf, OnRenameClick).At(0, -360));
        nameInputField.CharacterLimit = MaxNameLength;
        nameInputField.OnSubmit.Add(_ => OnRenameClick());
    }
}
