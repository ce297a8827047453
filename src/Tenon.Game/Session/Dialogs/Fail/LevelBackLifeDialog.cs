/*
 * Asks the player of a lost level to pay coins or watch a video to go on. ShowDialog packs the
 * level, the fail reason and two callbacks into the context; Show then fills in title, text and
 * picture for that reason and sends the reports. A revive closes the dialog with backLifeCallBack,
 * giving up closes it with closeCallBack. The dialog only announces the moves, seconds or shapes:
 * granting them is left to the callback.
 */
namespace Tenon.Game;

/// <summary>The second chance of a level: it says why the level ended and what a revive brings.</summary>
public sealed partial class LevelBackLifeDialog : ReviveOffer<LevelBackLifeDialogContext>
{
    private const string Category = "level_revive";
    private const int ExtraMoves = 10;
    private const int ExtraSeconds = 60;

    /// <summary>
    /// Title, text and the number set into the text, for each reason. Prison break has no entry
    /// because its texts depend on whether the prisoner was caught.
    /// </summary>
    private static readonly Dictionary<BranchType, (string TitleKey, string DetailKey, int Amount)> Offers = new()
    {
        [BranchType.Main] = ("no_space_left", "replace_3_new_shapes", WidgetsManager.TraySize),
        [BranchType.LimitTime] = ("time_off", "more_time", ExtraSeconds),
        [BranchType.LimitMoves] = ("out_of_moves_q", "more_moves", ExtraMoves),
        [BranchType.HighScore] = ("no_space_left", "replace_3_new_shapes", WidgetsManager.TraySize),
    };

    protected override LevelInfo Level => dialogContext.levelInfo;

    public static void ShowDialog(
        LevelInfo levelInfo, int reliveTimes, FailType failType, Action? closeCallBack, Action? backLifeCallBack) =>
        DialogUtil.ShowDialogWithContext(nameof(LevelBackLifeDialog), new LevelBackLifeDialogContext
        {
            levelInfo = levelInfo,
            reliveTimes = reliveTimes,
            failType = failType,
            closeCallBack = closeCallBack,
            backLifeCallBack = backLifeCallBack,
        });

    public override void Show()
    {
        base.Show();
        QuietSound.Play(SoundConstants.Lose_LifeGame);
        InitDataByBranch();
        // The reports go by the level's own type, not by the reason shown: a timed level lost for
        // lack of space is still reported as a branch fail.
        if (Level.branchType == BranchType.Main)
        {
            FirebaseAnalyticsUtil.SendUserEvent("level_fail");
            TesterLog.SendLevelFail(UserData.Instance.GetCurrentLevel());
        }
        else
        {
            FirebaseAnalyticsUtil.SendUserEvent("level_fail_branch", Level.curLevel);
        }

        FirebaseAnalyticsUtil.SendUserEvent("revive_show");
        LevelScreens.Report(Category, "show");
    }

    public override void ShowAppearance(Ease ease, float overshoot)
    {
        base.ShowAppearance(ease, overshoot);
        // The base call has to come first, because mainTween is taken to be set by now.
        mainTween!.PopContents(elementGroup);
    }

    protected override void OnUseMoneyNextClick()
    {
        ClickSound.Play();
        // A balance equal to the price pays. With less, the dialog stays open, nothing is taken
        // and the player is pointed to the purse.
        if (UserData.Instance.Coins < PriceCoins)
        {
            LevelScreens.Report(Category, "coin_lack", "shop");
            PointAtPurse();
            return;
        }

        UserData.Instance.ReduceCoins(PriceCoins);
        Close(dialogContext.backLifeCallBack, isCloseAnim: false);
        FirebaseAnalyticsUtil.SendUserEvent("revive_coin_click");
        LevelScreens.Report(Category, "coin");
    }

    protected override void OnWatchBtnClicked()
    {
        ClickSound.Play(volume: 0.7f);
        Prefs.SetInt(SessionKeys.ReviveVideosWatched, Prefs.GetInt(SessionKeys.ReviveVideosWatched) + 1);
        bool isReady = Video.IsLoadedWhenShow();
        if (isReady)
        {
            Video.ShowAd();
            FirebaseAnalyticsUtil.SendUserEvent("revive_ad_click");
        }

        LevelScreens.Report(Category, "ad_click", isReady ? "show" : "nofill");
    }

    protected override void ReviveByVideo() => Close(dialogContext.backLifeCallBack);

    protected override void DoClose() => Close(dialogContext.closeCallBack);

    private void InitDataByBranch()
    {
        // A lack of space overrides the level's type: a LimitTime level that fails with
        // NotBeCombined offers new shapes under "no_space_left", not 60 more seconds.
        var reason = dialogContext.failType == FailType.NotBeCombined ? BranchType.Main : Level.branchType;
        if (Offers.TryGetValue(reason, out var offer))
        {
            titleTxt.Text = LocalizedText.Text(offer.TitleKey);
            detailTxt.Text = LocalizedText.Format(offer.DetailKey, offer.Amount);
        }
        else if (reason == BranchType.PrisonBreak)
        {
            // Without a branch in play, or with one of another kind, the pattern does not match
            // and the out-of-moves offer is shown.
            bool isCaught = MainGameController.Instance.branchPlay is PrisonBreakBranch { failType: PrisonBreakBranch.FailCaught };
            addMoveContainer.SetActive(!isCaught);
            catchedContainer.SetActive(isCaught);
            titleTxt.Text = LocalizedText.Text(isCaught ? "police_catch" : "out_of_moves_q");
            detailTxt.Text = LocalizedText.Text(isCaught ? "return_last_step" : "out_of_moves_q");
        }

        foreach (var tag in reviveTagGroup)
        {
            // For BranchType.Main only the picture named "Main" stays on. A reason without a
            // picture of its name hides them all.
            tag.SetActive(tag.Name == reason.ToString());
        }
    }
}
