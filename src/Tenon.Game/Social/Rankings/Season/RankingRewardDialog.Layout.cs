namespace Tenon.Game;

public sealed partial class RankingRewardDialog
{
    private static Image Prize(string picture, out Label count) => Kit.Slot(210, 250,
        Kit.Picture(picture, 140).At(0, 38),
        count = Kit.Text("", 60, Theme.DarkInk).Sized(180, 76).At(0, -76));

    [Template(DialogUtil.Folder + nameof(RankingRewardDialog))]
    private void Build() => BuildPanel(900, 1160, Kit.Title("season_title"), Kit.CloseButton(HandleClose),
        Kit.Card(780, 790,
            Kit.Picture("fx/rays", 380).Tinted(Theme.Gold).At(0, 215).Carrying(new Rotate(0.3f)),
            Kit.Picture("session/trophy", 270).At(0, 215),
            seasonText = Kit.Body(height: 150).At(0, -10),
            Kit.Row(gap: 24,
                Prize("ui/coin", out coinText),
                Prize("home/prop_refresh", out refreshText),
                Prize("home/prop_rotate", out rotateText)).At(0, -230)).At(0, 65),
        Kit.Button("season_claim", Tone.Leaf, OnClaimClick, width: 460).At(0, -440));
}
