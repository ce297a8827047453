/*
 * Builds the leaderboard window, with the list, the empty notice and the spinner sharing one well.
 * The spinner starts visible, while the notice and the player's own row stay hidden until a reply
 * arrives.
 */
namespace Tenon.Game;

public sealed partial class RankingDialog
{
    [Template(DialogUtil.Folder + nameof(RankingDialog))]
    private void Build()
    {
        BuildPanel(980, 1640, Kit.Title("ranking"), Kit.CloseButton(OnBackClick),
            timeText = Kit.Heading(width: 760, size: 44).At(0, 668),
            Kit.Well(880, 1060,
                rankListHeader = RankListHeader.Create(860, 1024),
                emptyNotice = Kit.Group(
                    Kit.Picture("results/cup", 380).At(0, 130),
                    emptyText = Kit.Heading(size: 48).Named("EmptyText").Sized(680, 240).At(0, -180)).Hidden(),
                loading = Kit.Picture("online/spinner", 130).Named("Loading").Carrying(new Rotate(-6)).Node).At(0, 95),
            myRankingItem = RankItem.CreateOwn().At(0, -525).Hidden(),
            Kit.Pill(660, 100, myPlayerNameText = Kit.Text("", 52, Theme.Cream).Sized(580, 80)).At(-75, -680),
            readyInput = Kit.Field("name_placeholder", 670).At(-75, -680),
            renameBtn = Kit.IconButton("edit", Tone.Amber, OnRenameClick).At(345, -686),
            enterNameBtn = Kit.IconButton("check", Tone.Leaf, OnEnterNameClick).At(345, -686));
        // The same limit as in the rename dialog, so neither way of entering a name allows a
        // longer one.
        readyInput.CharacterLimit = RenameDialog.MaxNameLength;
        // Submitting the field takes the same path as the check button.
        readyInput.OnSubmit.Add(_ => OnEnterNameClick());
        // The edit and check buttons share one place, so one must be hidden from the start.
        SetEditing(false);
    }
}
