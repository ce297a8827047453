/*
 * Builds the daily reward panel and fills the fields that the dialog's other half works with.
 * Those fields hold null until Build has assigned them, so nothing may use them earlier. The
 * prizes and the "taken" text sit at almost the same spot on the card, and Show switches on just
 * one of the two.
 */
namespace Tenon.Game;

public sealed partial class VIPDailyRewardDialog
{
    private Label coinNum = null!;
    private Label refreshNum = null!;
    private Label rotateNum = null!;
    private Node rewardContent = null!;
    private Label summary = null!;
    private KitButton claimBtn = null!;
    private Node coinIcon = null!;
    private Node topBarCoinIcon = null!;
    private Label topBarCoinText = null!;

    private Label claimBtnText => claimBtn.Caption;

    [Template(DialogUtil.Folder + nameof(VIPDailyRewardDialog))]
    private void Build()
    {
        rewardContent = Kit.Row(gap: 20,
            coinIcon = Kit.Prize("home/coin_pile", out coinNum).Node,
            Kit.Prize("home/prop_refresh", out refreshNum),
            Kit.Prize("home/prop_rotate", out rotateNum));
        // The claim button gets no caption here, because Show writes it once it knows whether the
        // claim is open.
        BuildPanel(900, 1140, Kit.Title("daily_reward"), Kit.CloseButton(OnCloseClick),
            Kit.Card(780, 760,
                HomeKit.Showpiece(Kit.Picture("home/gift", 300), raysSize: 400).At(0, 170),
                rewardContent.At(0, -195),
                summary = Kit.Body("daily_reward_taken").At(0, -190)).At(0, 70),
            claimBtn = Kit.Button(null, Tone.Leaf, OnClaimClick, width: 460).Named("Claim").At(0, -430));
        frameImage.Add(HomeKit.CoinCounter(out topBarCoinText, out topBarCoinIcon).Carrying(new CoinsChanged(topBarCoinText)));
    }
}
