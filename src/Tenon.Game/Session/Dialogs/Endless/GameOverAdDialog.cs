/*
 * Offers a lost endless game another go, paid for with coins or a video. Both ways hand Revive to
 * Close and then call SetRecordScore on the scoreboard, while giving up hands over the caller's
 * closeCallBack instead. Revive runs the caller's backLifeCallBack before it thins out the board,
 * so how the game goes on lies largely with the two callbacks given to ShowDialog.
 */
namespace Tenon.Game;

/// <summary>The second chance of the endless game. A revive also clears some blocks off the board.</summary>
public sealed class GameOverAdDialog : ReviveOffer<GameOverAdDialogContext>
{
    private Label score = null!;

    protected override LevelInfo Level => dialogContext.LevelInfo;

    public static void ShowDialog(int myScore, LevelInfo levelInfo, Action? closeCallBack, Action? backLifeCallBack) =>
        DialogUtil.ShowDialogWithContext(nameof(GameOverAdDialog), new GameOverAdDialogContext
        {
            myScore = myScore,
            LevelInfo = levelInfo,
            closeCallBack = closeCallBack,
            backLifeCallBack = backLifeCallBack,
        });

    public override void Show()
    {
        score.Text = $"{dialogContext.myScore}";
        base.Show();
        QuietSound.Play(SoundConstants.Target_Appear);
        Report("show");
    }

    protected override void OnUseMoneyNextClick()
    {
        ClickSound.Play();
        // A balance equal to the price is enough. With less, the shop opens, nothing is taken and
        // the offer is not closed.
        if (UserData.Instance.Coins < PriceCoins)
        {
            ShopDialog.ShowDialog();
            Report("buy_revive_lack");
            return;
        }

        UserData.Instance.ReduceCoins(PriceCoins);
        Close(Revive, isCloseAnim: false);
        Report("buy_revive");
        Scoreboard.Instance.SetRecordScore();
    }

    protected override void OnWatchBtnClicked()
    {
        ClickSound.Play();
        bool isReady = Video.IsLoadedWhenShow();
        // The click only starts the video; the revive itself waits for ReviveByVideo. With no
        // video ready, just the report is sent.
        if (isReady)
        {
            Video.ShowAd();
        }

        Report(isReady ? "ad_clk_show" : "ad_clk_no");
    }

    protected override void ReviveByVideo()
    {
        Close(Revive);
        Scoreboard.Instance.SetRecordScore();
    }

    protected override void DoClose() => Close(dialogContext.closeCallBack);

    private static void Report(string label) => LevelScreens.Report("challenge", "fail_dialog", label);

    private void Revive()
    {
        // The callback comes first, so IsLive is asked about the state it leaves behind, and
        // blocks go only if the board is live then.
        dialogContext.backLifeCallBack?.Invoke();
        if (BoardZone.Instance.IsLive())
        {
            BoardZone.Instance.EliminateRandom();
        }
    }

    [Template(DialogUtil.Folder + nameof(GameOverAdDialog))]
    private void Build() => BuildOffer(Kit.Title("play_on"),
        score = Kit.Number(size: 120).Sized(640, 150).At(0, 190),
        SmallPieces().Scaled(0.85f).At(0, -15),
        Kit.Body("endless_revive_text", 700, 150).At(0, -200));
}
