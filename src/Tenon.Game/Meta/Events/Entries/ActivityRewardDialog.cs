/*
 * Shows the coins, refreshes and rotations owed and pays them out on one click. Build creates the
 * labels and the coin counter, so it must run before Show fills them in. OnClaimClick raises the
 * mask, credits the props and starts the flights; Finish, passed to the animations as their
 * callback, lowers the mask and closes the dialog.
 */
namespace Tenon.Game;

/// <summary>Pays what an ended event still owes.</summary>
public sealed class ActivityRewardDialog : Dialog<ActivityRewardDialogContext>
{
    /// <summary>
    /// Active only while a claim plays: it blocks further clicks, and HandleBackEvent reads it to
    /// decide whether to swallow the back key.
    /// </summary>
    private readonly Node mask = new Node("Mask").Stretched().Blocking();
    private readonly Label contentTxt = Kit.Body(height: 170);
    private Node coinTrans = null!;
    private Label coinTxt = null!;
    private Label changeTxt = null!;
    private Label rotateTxt = null!;
    private Label btnTxt = null!;

    /// <summary>Switched off: it opens nothing.</summary>
    public static void ShowDialog(EventsType type, int coin, int rotate, int change)
    {
    }

    public override void Show()
    {
        base.Show();
        // The mask is built active, so it has to be lowered here or the claim button could not be
        // pressed.
        mask.SetActive(false);
        coinTxt.Text = $"{dialogContext.coinNum}";
        changeTxt.Text = $"{dialogContext.changeNum}";
        rotateTxt.Text = $"{dialogContext.rotationNum}";
        btnTxt.Text = LocalizedText.Text("claim");
        // Every type but Constellation gets the puzzle text.
        contentTxt.Text =
            LocalizedText.Text(dialogContext.type == EventsType.Constellation ? "constellation_extra_reward" : "puzzle_extra_reward");
    }

    /// <summary>The dialog carries the counter that the coins fly to, so it stays until they have landed.</summary>
    public override bool HandleBackEvent() => mask.IsActive;

    private void OnClaimClick()
    {
        // Raised before anything is paid, so a second click cannot claim again.
        mask.SetActive(true);
        btnTxt.Text = LocalizedText.Text("claimed");
        // Both props are credited before their animations start, so the counts do not depend on
        // the flights finishing.
        UserData.Instance.AdditionRefreshCount(dialogContext.changeNum);
        UserData.Instance.AdditionTransWidget(dialogContext.rotationNum);

        var jump = CollectAnimationAdditionalParam.Dropping();
        CoinsAnimation.CreateCoins(dialogContext.coinNum, Node, Node.Position, Finish, jump, coinTrans);
        RewardInfo[] props = [new(dialogContext.changeNum, RewardType.Change), new(dialogContext.rotationNum, RewardType.Rotate)];
        // Kinds with a count of zero are left out, so no empty prop flies. A prop carries Finish
        // only when there are no coins; otherwise the coins' callback closes the dialog.
        foreach (var (count, type) in props.Where(prop => prop.count > 0))
        {
            CollectPropAnimation.CreateProp(count, type, Node, Node.Position, dialogContext.coinNum > 0 ? null : Finish, jump);
        }
    }

    private void Finish()
    {
        mask.SetActive(false);
        Close();
    }

    [Template(DialogUtil.Folder + nameof(ActivityRewardDialog))]
    private void Build()
    {
        var claim = Kit.Button(null, Tone.Leaf, OnClaimClick, width: 460).Named("Claim");
        btnTxt = claim.Caption;
        BuildPanel(900, 940, Kit.Title("event_reward"), close: null,
            Kit.Card(780, 560,
                contentTxt.At(0, 160),
                Kit.Row(gap: 20,
                    Kit.Prize("home/coin_pile", out coinTxt),
                    Kit.Prize("home/prop_refresh", out changeTxt),
                    Kit.Prize("home/prop_rotate", out rotateTxt)).At(0, -95)).At(0, 70),
            claim.At(0, -330));
        // Hands out the node that OnClaimClick gives the coins as their target.
        var counter = HomeKit.CoinCounter(out var count, out coinTrans);
        frameImage.Add(Kit.Pressable(counter, ShopDialog.ShowDialog).Carrying(new CoinsChanged(count)));
        // Added last, so that it covers the panel and the counter, whose press would open the
        // shop.
        Add(mask);
    }
}
