/*
 * Builds the season reward panel with its cup, season text, three prizes and claim button. The
 * prize boxes and their labels are kept in fields, so that Show can fill in the counts and hide a
 * prize of zero.
 */
namespace Tenon.Game;

public sealed partial class RankingRewardDialog
{
    [Template(DialogUtil.Folder + nameof(RankingRewardDialog))]
    private void Build() => BuildPanel(900, 1160, Kit.Title("season_title"), Kit.CloseButton(HandleClose),
        Kit.Card(780, 790,
            Celebration.Rays(380).At(0, 215),
            Kit.Picture("results/cup", 290).At(0, 215),
            seasonText = Kit.Body(height: 150).At(0, -8),
            Kit.Row(gap: 20,
                coinContainer = Kit.Prize("home/coin_pile", out coinText),
                refreshContainer = Kit.Prize("home/prop_refresh", out refreshText),
                rotateContainer = Kit.Prize("home/prop_rotate", out rotateText)).At(0, -230)).At(0, 65),
        Kit.Button("claim", Tone.Leaf, OnClaimClick, width: 460).At(0, -440));
}
