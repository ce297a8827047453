/*
 * Governs how the home page appears and leaves. Init prepares the hero icon and the map;
 * Activation refreshes the parts and shows the page, and UnActivation fades it out and then hides
 * it. Both fades are kept in mainTween, so starting one stops the other. The TranslateType decides
 * what may open on top: the puzzle activity on Finish, otherwise at most one waiting dialog.
 */
namespace Tenon.Game;

/// <summary>The level map with the buttons around it.</summary>
public sealed partial class HomePage : BaseSceneController
{
    /// <summary>The first two levels show no banner, so there is none to hide.</summary>
    private const int LastLevelWithoutBanner = 2;

    private Tween? mainTween;

    protected override AppEventType ShownBy => AppEventType.Translate_Home;

    public void Init()
    {
        mainController.Init();
        mainLevelMap.Init();
    }

    /// <param name="hasAim">Fade in rather than appear at once.</param>
    public void Activation(TranslateType type, bool hasAim)
    {
        HideBanner();
        mainController.Activation();
        this.SetActive(true);
        Appear(hasAim);
        mainLevelMap.Activation(type);
        // Makes HomeVipEntry check again whether the gift is unlocked and can be claimed.
        VIPEventsCenter.UpdateVIPEntryStatus.Raise();
        ShowPuzzleGame(type);
        ShowEvents(type);
        entryManager.RefreshUI();
        CloudDataManager.Instance.PostLocalDataAtHome();
    }

    public void UnActivation(Action? onComplete = null)
    {
        mainLevelMap.UnActivation();

        // The game page is already there underneath, and the pointer is its.
        translateNode.IgnoresPointer = true;
        mainTween?.Kill();
        mainTween = translateNode.FadeTo(0, 0.5f).OnComplete(() =>
        {
            Hide();
            onComplete?.Invoke();
        });
    }

    public override void HandleBackEvent() => ConfirmQuitDialog.ShowDialog();

    private static void HideBanner()
    {
        // With nothing stored the level counts as 1, so the call is skipped; level 3 is the first
        // to make it.
        if (Prefs.GetInt(GameDefine.CUR_MAIN_LEVEL, 1) > LastLevelWithoutBanner)
        {
            Reg.PlatformAPI.HideBanner();
        }
    }

    /// <summary>Opens the first of the dialogs that are waiting for the player's return.</summary>
    private static void ShowEvents(TranslateType type)
    {
        // Requests are not taken on Finish, so they stay set for a later activation.
        if (type == TranslateType.Finish)
        {
            return;
        }

        if (PuzzleGameEventsDialog.IsShowEvents())
        {
            PuzzleGameEventsDialog.ShowDialog(isOpen: true);
        }
        else if (ConstellationIntroduceDialog.IsShowEvents())
        {
            ConstellationIntroduceDialog.ShowDialog();
        }
        else if (Take(ref Reg.IsShowBranchDialog))
        {
            BranchLineListDialog.ShowDialog();
        }
        else if (Take(ref Reg.IsShowClgListDialog))
        {
            ChallengeListDialog.ShowDialog();
        }
        else if (Take(ref Reg.IsShowStreakWinList))
        {
            StreakWinClgDialog.ShowDialog();
        }
    }

    /// <summary>
    /// Reads a request and clears it, so that it opens its dialog once. The else-if chain stops at
    /// the first hit: with the branch and challenge requests both set, this visit opens the branch
    /// list and the challenge request waits for another.
    /// </summary>
    private static bool Take(ref bool request)
    {
        bool wasSet = request;
        request = false;
        return wasSet;
    }

    private void Hide() => this.SetActive(false);

    private void Appear(bool fadesIn)
    {
        // A fade-out still under way would go on to hide the page that is being shown.
        // UnActivation also turned the pointer off, so it is given back here.
        mainTween?.Kill();
        translateNode.IgnoresPointer = false;
        translateNode.Alpha = fadesIn ? 0 : 1;
        if (!fadesIn)
        {
            return;
        }

        mainLevelMap.PreFadeIn();
        mainTween = translateNode.FadeTo(1, 0.2f);
        mainLevelMap.FadeIn();
    }

    private void ShowPuzzleGame(TranslateType type)
    {
        if (BoardZone.Instance.isActivity && type == TranslateType.Finish)
        {
            ActivityManager.Instance.ShowActivity(eventsEnable, isWin: true);
        }
    }
}
