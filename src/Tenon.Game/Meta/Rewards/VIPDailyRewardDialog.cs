/*
 * Offers 300 coins and five of each of two props while the daily claim is open, and otherwise a
 * notice with an ok button. Show reads the claim once and derives the content, caption and
 * analytics state from it. OnClaimClick pays, records the claim and raises the signal for the home
 * page entry.
 */
namespace Tenon.Game;

/// <summary>The coins and props that can be claimed once a day.</summary>
public sealed partial class VIPDailyRewardDialog : Dialog<VIPDailyRewardDialogContext>
{
    private const int coins = 300;
    private const int PropsOfEachKind = 5;

    private bool isVipRewardEnable;
    private bool isPaying;

    /// <summary>
    /// Rests on the answer taken in Show, so the claim event still reports "2" although the claim
    /// is recorded by then.
    /// </summary>
    private string ClaimState => isVipRewardEnable ? "2" : "1";

    public static void ShowDialog(Action? onConfirmAction = null, Action? onCloseAction = null) =>
        DialogUtil.ShowDialogWithContext(nameof(VIPDailyRewardDialog), new VIPDailyRewardDialogContext(onConfirmAction, onCloseAction));

    public override void Show()
    {
        base.Show();
        coinNum.Text = $"+{coins}";
        refreshNum.Text = rotateNum.Text = $"+{PropsOfEachKind}";
        isVipRewardEnable = DailyClaim.Reward.IsOpen;
        rewardContent.SetActive(isVipRewardEnable);
        summary.SetActive(!isVipRewardEnable);
        claimBtnText.Text = LocalizedText.Text(isVipRewardEnable ? "claim" : "ok").ToUpperInvariant();
        FirebaseAnalyticsUtil.SendUserEventCustom("vip_reward_dialog_show", ClaimState);
    }

    private void OnCloseClick()
    {
        ClickSound.Play();
        Close();
    }

    private void OnClaimClick()
    {
        // Nothing resets isPaying, so one dialog pays at most once.
        if (isPaying)
        {
            return;
        }

        ClickSound.Play();
        // The claim may have closed since Show ran, so it is asked again; the button then just
        // closes the dialog and pays nothing.
        if (!isVipRewardEnable || !DailyClaim.Reward.IsOpen)
        {
            Close();
            return;
        }

        isPaying = true;
        claimBtn.Interactable = false;
        UserData.Instance.AdditionRefreshCount(PropsOfEachKind);
        UserData.Instance.AdditionTransWidget(PropsOfEachKind);
        CollectCoinsAnim.Instance.Collect(coins, coinIcon, topBarCoinIcon, topBarCoinText, isAddCoins: true, Close);
        DailyClaim.Reward.Record();
        VIPEventsCenter.UpdateVIPEntryStatus.Raise();
        FirebaseAnalyticsUtil.SendUserEventCustom("vip_reward_claim", ClaimState);
    }
}
