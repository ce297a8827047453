namespace Tenon.Game;

/// <summary>Celebrates a won level, pays its reward and leads on to whatever comes next.</summary>
public sealed partial class MainGameWinDialog : Dialog<MianGameWinDialogContext>
{
    private const float LingerSeconds = 1;

    /// <summary>The reward of this win.</summary>
    private int coinNum;

    /// <summary>The reward has been credited.</summary>
    private bool getCoin;

    private Action? afterFold;

    private static LevelNodeType NodeType => BranchPlayManager.Instance.TryGetConsignNodeType();

    public static void ShowDialog(
        LevelInfo levelInfo, int backoutUsedCount, int refreshUsedCount, int rewardCoinCount, int reliveCount, int curLevel)
    {
        if (CheckDialogShowing(nameof(MainGameWinDialog)))
        {
            return;
        }

        DialogUtil.ShowDialogWithContext(nameof(MainGameWinDialog), new MianGameWinDialogContext
        {
            levelInfo = levelInfo,
            backoutUsedCount = backoutUsedCount,
            refreshUsedCount = refreshUsedCount,
            rewardCoinCount = rewardCoinCount,
            reliveCount = reliveCount,
            curLevel = curLevel,
        });
    }

    public override void Show()
    {
        QuietSound.Play(SoundConstants.Target_Appear);
        base.Show();
        coinNum = CalRewardCoin();
        ShowReward();
        ReportAnalytics();
        levelText.Text = LevelScreens.Title(dialogContext.curLevel);
        EventsManager.Instance.OnLevelPassed();
        PreCacheNextJigsaw();
    }

    public override void ShowAppearance(Ease ease, float overshoot)
    {
        frameImage.SetActive(false);
        background.FadeTo(LevelScreens.ShadeAlpha, 0.167f).Delayed(0.3f);
        gameWinBanner.Show(() =>
        {
            myCoin.Text = $"{UserData.Instance.Coins}";
            frameImage.SetActive(true);
            trimmings.SetActive(true);
            mainTween = PopIn(this, frameImage, mainButtonContainer, ease)
                .Insert(0, trimmings.FadeTo(1, 0.3f))
                .OnComplete(() => isAnimationTranslate = false);
        });
    }

    /// <summary>The completion runs as soon as the panel is gone, while the shade is still lifting.</summary>
    public override void Close(Action? onComplete, bool isCloseAnim = true)
    {
        if (!isClosed)
        {
            afterFold = onComplete;
            base.Close(isCloseAnim ? null : onComplete, isCloseAnim);
        }
    }

    public override void PlayCloseAnim(Action? onComplete)
    {
        mainTween?.Kill();
        gameWinBanner.Destroy();
        trimmings.IgnoresPointer = true;
        mainTween = LevelScreens.Fold(this, frameImage, fadeSeconds: 0.4f)
            .Insert(0.1f, trimmings.FadeTo(0, 0.4f))
            .Insert(0.2f, background.FadeTo(0, 0.6f))
            .CallAt(0.5f, afterFold)
            .OnComplete(onComplete);
    }

    public override bool HandleBackEvent()
    {
        BackToHome();
        return true;
    }

    public void Back() => LeaveForHome(TranslateType.FinishBack);

    /// <summary>Claims the reward and goes on once the coins have flown.</summary>
    public void Next()
    {
        if (getCoin)
        {
            return;
        }

        getCoin = true;
        claimBtn.Interactable = false;
        ClickSound.Play();
        if (coinNum <= 0)
        {
            After(0, DoNext);
            return;
        }

        // The shop may have paid out since the counter was written, and the flight counts on from what it shows. The coins
        // are paid before they fly, in the same step as what was owed is cleared.
        myCoin.Text = $"{UserData.Instance.Coins}";
        WinReward.Instance.Pay(coinNum);
        CollectCoinsAnim.Instance.Collect(coinNum, coinTransform, topBarCoinTransform, myCoin, false, () => After(LingerSeconds, DoNext));
    }

    /// <summary>Once the reward is claimed the game moves on by itself, and would leave the shop open over what follows.</summary>
    private void OnShopClickEvent()
    {
        if (!getCoin)
        {
            ShopDialog.ShowDialog();
        }
    }

    private void BackToHome()
    {
        ClickSound.Play();
        LeaveForHome(dialogContext.levelInfo.branchType == BranchType.Puzzle ? TranslateType.Finish : TranslateType.FinishBack);
    }
}
