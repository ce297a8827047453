/*
 * Serves as both the start and the result screen of the daily game, depending on its context. Show
 * enables the boxes after a win, shows the result line after a failure, and offers the play button
 * when there is neither. OpenBox then pays a random prize, and GoHome leaves the screen.
 */
namespace Tenon.Game;

/// <summary>The daily game's start and result. A winner opens one of the boxes.</summary>
public sealed partial class DailyChallengeDialog : ScreenDialog<ChallengeDialogContext>
{
    private const int LeastCoins = 20;
    private const int MostCoins = 199;
    private const float RewardRise = 200;
    private const float RewardSeconds = 0.5f;
    private const float CoinsDelaySeconds = 0.3f;

    /// <summary>The daily challenge is switched off, so this opens nothing.</summary>
    public static void ShowDialog(bool isWin, int score, int failedType, bool isFromHome)
    {
    }

    public override void Show()
    {
        base.Show();
        bool isWin = dialogContext.isWin, hasFailed = dialogContext.failedType != ChallengeDialogContext.NotFailed;
        coinText.Text = $"{UserData.Instance.Coins}";
        foreach (var box in boxBtn)
        {
            box.Interactable = isWin;
            box.Get<Image>()!.Sprite = Sprite.Load(isWin ? boxSprite.Active : boxSprite.Inactive);
        }

        playBtn.SetActive(!isWin && !hasFailed);
        result.SetActive(hasFailed);
        result.Text = LocalizedText.Text(isWin ? "daily_choose_box"
            : dialogContext.failedType == ChallengeDialogContext.OutOfMoves ? "out_of_moves"
            : "daily_time_up");
        if (isWin || hasFailed)
        {
            // The clock holds the seconds left, so the limit less that is the time used. Without a
            // live clock 0 is reported.
            int secondsUsed = GameCountDown.Instance is { } clock && clock.IsLive() ? GameCountDown.LimitSeconds - clock.totalTime : 0;
            // The last part joins failure type, score and seconds: running out of moves at 150
            // points after 60 seconds gives 1_150_60.
            Reg.PlatformAPI.ReportRealTimeEvent("daily", isWin, $"{dialogContext.failedType}_{dialogContext.score}_{secondsUsed}");
        }
    }

    public override bool HandleBackEvent()
    {
        GoHome();
        return true;
    }

    private void GoHome()
    {
        // The home scene is loaded only when the dialog was opened from elsewhere. A null context
        // does not match the pattern, so then the dialog just closes.
        if (dialogContext is { IsFromHome: false })
        {
            LoadSceneUtil.GoToHome(TranslateType.Back);
        }

        Close();
    }

    private static void OnPlayClick()
    {
        Reg.PlatformAPI.ReportRealTimeEvent("daily", "play_clk", "");
        ClickSound.Play();
        // The high score challenge uses the same scene, so the mode has to be set before the scene
        // loads.
        GameDefine.GAME_TYPE = GameModeType.Daily;
        LoadSceneUtil.LoadScene(LoadSceneUtil.EndlessSceneName);
    }

    private void OpenBox(int index)
    {
        var box = boxBtn[index];
        var coinPosition = box.Node;
        // The upper bound is exclusive, so the + 1 lets 199 come up too.
        int coins = Chance.Rules.Range(LeastCoins, MostCoins + 1);
        // All the boxes are disabled before the prize is paid, so a second press does not pay
        // another.
        boxBtn.ForEach(button => button.Interactable = false);
        box.Get<Image>()!.Sprite = Sprite.Load(boxSprite.Opened);
        boxLight[index].SetActive(true);
        rewardCoinText.Text = $"{coins}";

        // The prize is the player's from the moment the box shows it; the coins that fly later only show it.
        UserData.Instance.AddCoins(coins);
        // The prize must be moved to the box first, because the rise below is reckoned from its
        // position: from y = -250 it climbs to -50.
        reward.At(coinPosition.AnchoredPosition);
        // Growing and rising share the same half second, and 0.3 seconds more pass before the
        // coins fly.
        Tween.Sequence(this)
            .Then(reward.ScaleTo(1, RewardSeconds))
            .With(reward.SlideYTo(reward.AnchoredPosition.Y + RewardRise, RewardSeconds))
            .Wait(CoinsDelaySeconds)
            .OnComplete(() => CollectCoinsAnim.Instance.Collect(coins, coinPosition, targetCoinPosition, coinText, false, null));
    }
}
