/*
 * Shows how many of a constellation's stars are lit and offers one button whose caption and effect
 * depend on that count. Build makes the controls, Show fills them from dialogContext, and
 * OnClickClaim either closes the dialog or goes on to Claim. Claim records the gift as claimed,
 * runs the context's claimAction to pay it, and may end the event. The count is the one handed in
 * as unlockNode, not the saved progress.
 */
namespace Tenon.Game;

/// <summary>A constellation's gift: how far off it is, and the button that claims it.</summary>
public sealed class ConstellationRewardDialog : Dialog<ConstellationRewardDialogContext>
{
    private Label titleTxt = null!;
    private Image progressBar = null!;
    private Label progressTxt = null!;
    private KitButton button = null!;

    private ConstellationInfo Info => dialogContext.info;

    private bool IsComplete => dialogContext.unlockNode >= Info.nodeCount;

    /// <summary>Whether the button leads back to playing instead of claiming.</summary>
    private bool isStart => !IsComplete && Info.IsUnlock;

    /// <summary>The event is switched off, so this opens nothing.</summary>
    public static void ShowDialog(ConstellationInfo info, int unlockNode, Action? claimAction)
    {
    }

    public override void Show()
    {
        base.Show();
        progressTxt.Text = $"{dialogContext.unlockNode}/{Info.nodeCount}";
        // The cast keeps the fraction: 3 of 6 stars fill half the bar, where whole-number division
        // would give 0.
        progressBar.FillAmount = (float)dialogContext.unlockNode / Info.nodeCount;
        titleTxt.Text = LocalizedText.Text(IsComplete ? "congratulations" : "uncomplete");
        ShowButton();
    }

    /// <summary>
    /// Completion is asked first, then the claim or the lock, which gives four captions. Claim
    /// calls this again after the key has changed.
    /// </summary>
    private void ShowButton() => button.Caption.Text = LocalizedText.Text(
        IsComplete ? (Info.IsRewardClaimed ? "claimed" : "claim") : (Info.IsUnlock ? "play" : "need_to_unlock"));

    private void OnClickClaim()
    {
        // A locked constellation and a gift already claimed match neither branch, so a click on
        // them does nothing.
        if (isStart)
        {
            Close();
        }
        else if (IsComplete && !Info.IsRewardClaimed)
        {
            Claim();
        }
    }

    private void Claim()
    {
        var manager = ConstellationManager.Instance;
        // Written before the payout, because the page's UpdateStar reads this key through
        // IsRewardClaimed to put its gift to rest.
        Prefs.SetInt(manager.GetRewardKeyById(Info.id), 1);
        dialogContext.claimAction?.Invoke();
        manager.RecordReward(Info.id);

        // Constellations come in pairs, and the second of a pair ends the event.
        if (int.IsEvenInteger(Info.id))
        {
            EventsManager.Instance.OnEventComplete(EventsType.Constellation);
        }

        ShowButton();
        Close();
    }

    private static void OnCoinClick() => ShopDialog.ShowDialog();

    private static Image Prize(string sprite, int count)
    {
        var prize = Kit.Prize(sprite, out var amount);
        amount.Text = $"{count}";
        return prize;
    }

    /// <summary>
    /// The assignments inside the tree keep the controls that Show and ShowButton write to, so this
    /// has to run before Show. The prize counts come from the same constants that
    /// ConstellationCell.ClaimAction pays out.
    /// </summary>
    [Template(DialogUtil.Folder + nameof(ConstellationRewardDialog))]
    private void Build() => BuildPanel(920, 1040, titleTxt = Kit.Title(), Kit.CloseButton(Close),
        Kit.Pressable(HomeKit.CoinCounter(out var coins, out _), OnCoinClick).Carrying(new CoinsChanged(coins)),
        Kit.Card(800, 660,
            Kit.Picture("constellation/gift", 200).At(0, 205),
            Kit.Row(gap: 20,
                Prize("home/coin_pile", ConstellationManager.CompletionCoins),
                Prize("home/prop_refresh", ConstellationCell.GiftProps),
                Prize("home/prop_rotate", ConstellationCell.GiftProps)).At(0, -45),
            Kit.ProgressBar(640, out progressBar, height: 64).At(0, -250).Holding(progressTxt = Kit.Number("", 44))).At(0, 66),
        button = Kit.Button(null, Tone.Leaf, OnClickClaim, width: 460).Named("Claim").At(0, -380));
}
