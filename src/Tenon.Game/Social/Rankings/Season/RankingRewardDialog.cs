/*
 * Show turns the final rank into three prize counts and displays them. Claiming sends a request
 * under a loading indicator, and only a reply with code 0 adds the prizes and closes the dialog. A
 * failure shows a tip and leaves the dialog open for another try.
 */
namespace Tenon.Game;

/// <summary>Pays out a finished season by the player's final rank, once the server has taken the claim.</summary>
public sealed partial class RankingRewardDialog : Dialog<RankingRewardDialogContext>
{
    private Label seasonText = null!;
    private Label coinText = null!;
    private Label refreshText = null!;
    private Label rotateText = null!;
    private Image coinContainer = null!;
    private Image refreshContainer = null!;
    private Image rotateContainer = null!;
    /// <summary>
    /// Show sets the three counts and OnSuccess pays from them, so the player receives what was
    /// displayed.
    /// </summary>
    private int coinCount;
    private int refreshCount;
    private int rotateCount;
    /// <summary>
    /// True while this dialog has the loading indicator up, so EndClaim takes it down once per
    /// claim.
    /// </summary>
    private bool isClaiming;

    public static void ShowDialog(int seasonId, int rank) =>
        DialogUtil.ShowDialogWithContext(nameof(RankingRewardDialog), new RankingRewardDialogContext(seasonId, rank));

    /// <summary>
    /// The rank cases are tried in order, so the fourth covers what the first three leave: rank 7
    /// gives 100 coins and 2 of each prop, while rank 11 gives 30 coins and no props.
    /// </summary>
    public override void Show()
    {
        base.Show();
        seasonText.Text = LocalizedText.Format("season_end_reward_text", dialogContext.seasonId);
        (coinCount, refreshCount, rotateCount) = dialogContext.rank switch
        {
            1 => (800, 5, 5),
            2 => (500, 4, 4),
            3 => (300, 3, 3),
            <= 10 => (100, 2, 2),
            _ => (30, 0, 0),
        };
        ShowPrize(coinContainer, coinText, coinCount);
        ShowPrize(refreshContainer, refreshText, refreshCount);
        ShowPrize(rotateContainer, rotateText, rotateCount);
    }

    // The request dies with the dialog, and nothing else would take the indicator down.
    protected override void OnDestroy() => EndClaim();

    private static void ShowPrize(Image container, Label text, int count)
    {
        text.Text = $"{count}";
        container.SetActive(count > 0);
    }

    private void OnClaimClick() => NotifyServer();

    private void NotifyServer()
    {
        // A reply restored from the cache is handled like a fresh one, including the check of its
        // code.
        var claim = new ApiClaimReward(Node) { OnSuccess = OnSuccess, OnCacheRestore = OnSuccess, OnError = (_, _) => OnError() };
        claim.Request(LoginHelper.GetLoginUserInfo()?.Id ?? "");
        isClaiming = true;
        LoadingDialog.StartLoading();
    }

    private void OnSuccess(string text)
    {
        // A request can succeed and still carry a refusal, so any code but 0 is treated as an
        // error and pays nothing.
        if (LooseJson.Parse(text).TextAt("code") != "0")
        {
            OnError();
            return;
        }

        EndClaim();
        // On disk at once: the server has marked the season paid, and will not pay it again.
        Runtime.Current.Saves.SaveAsOne(() =>
        {
            UserData.Instance.AddCoins(coinCount);
            UserData.Instance.AdditionRefreshCount(refreshCount);
            UserData.Instance.AdditionTransWidget(rotateCount);
        });
        Close();
    }

    private void OnError()
    {
        EndClaim();
        TipController.Instance.ShowTip(LocalizedText.Text("rank_reward_failed"));
    }

    /// <summary>
    /// Reached from success, failure and OnDestroy. After a finished claim the flag is already
    /// false, so the call from OnDestroy does nothing.
    /// </summary>
    private void EndClaim()
    {
        if (isClaiming)
        {
            isClaiming = false;
            LoadingDialog.EndLoading();
        }
    }
}
