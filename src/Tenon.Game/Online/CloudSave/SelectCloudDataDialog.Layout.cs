/*
 * Builds the dialog's panel and fills the two cards and the id label, which Show needs before it
 * can write to them. Clicking a card only moves the selection; the button at the bottom leads on
 * to the confirmation.
 */
namespace Tenon.Game;

public sealed partial class SelectCloudDataDialog
{
    [Template(DialogUtil.Folder + nameof(SelectCloudDataDialog))]
    private void Build() => BuildPanel(980, 1320, Kit.Title("cloud_title"), Kit.CloseButton(HandleClose),
        Kit.Heading("cloud_prompt", 820, 48).At(0, 480),
        localButton = ProgressCard.Create("cloud_local", "online/computer", () => Select(cloud: false)).At(-218, 35),
        cloudButton = ProgressCard.Create("cloud_server", "online/cloud", () => Select(cloud: true)).At(218, 35),
        Kit.Pill(520, 64,
            Kit.Text("", Theme.SmallSize, Theme.Gold).Localized("cloud_account").Sized(220, 56).At(-125, 0),
            IDText = Kit.Text("", Theme.SmallSize, Theme.Cream).Sized(240, 56).At(115, 0)).At(0, -390),
        Kit.Button("cloud_select", Tone.Leaf, OnSelectClick, width: 520).At(0, -520));
}
