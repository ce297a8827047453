/*
 * Shows coins, scores, tray highlights and the level title, and turns button clicks into dialogs.
 * SetupLevelInfo must run before anything reads isHardLevel or the title, because levelInfo is
 * null until then; given a variant, it also picks the panel that score updates, revives and Reset
 * go through. Reset clears the widgets and effects of one session before the next is set up. Coin
 * changes arrive through an event that is subscribed on wake and dropped on destroy.
 */
namespace Tenon.Game;

/// <summary>The heads-up display. It decides nothing: it shows what the session and the board tell it.</summary>
public sealed partial class MainGameUIController : Component
{
    /// <summary>The endless tutorial is running, and the shop stays shut.</summary>
    public bool highScoreClgNeedGuide;

    private LevelInfo levelInfo = null!;

    /// <summary>The panel of the level's variant; none in the score modes.</summary>
    public BranchPlayUI? BranchPlayUi { get; private set; }

    /// <summary>
    /// A boss level played as part of a win streak counts as an ordinary one, so it gets the plain
    /// title.
    /// </summary>
    public bool isHardLevel => levelInfo.IsBoss && BranchPlayManager.Instance.TryGetConsignNodeType() != LevelNodeType.StreakWin;

    /// <summary>Prepares the display for a new session.</summary>
    public void Activation()
    {
        AudioController.Instance.PlayBackgroundMusic(SoundConstants.GameBGM, 0.6f, true);
        highScoreClgNeedGuide = GameDefine.GAME_TYPE == GameModeType.Challenge && GuideProgress.NeedsEndlessGuide;
        LevelScreens.MuteSceneLoader(false);
        coinBtn.SetActive(true);
        // The event only reports later changes, so the current balance is written here once.
        UpdateCoin(UserData.Instance.Coins);
        CoinCount = 0;
    }

    public void SetupLevelInfo(LevelInfo levelInfo, BranchPlay? branchPlay)
    {
        // Stored before ShowTitle runs, which reads it.
        this.levelInfo = levelInfo;
        foreach (BranchGoalSerializable row in branchGoalUis)
        {
            row.branchPlayUi.Hide();
        }

        if (branchPlay is not null)
        {
            ShowTitle();
            // First throws when no row has this branch type, so a new variant needs its own row in
            // CreateAll.
            BranchPlayUi = branchGoalUis.First(row => row.branchType == branchPlay.branchType).branchPlayUi;
            BranchPlayUi.Init(branchPlay, this);
        }
    }

    /// <summary>Removes what the last session left on the display.</summary>
    public void Reset()
    {
        // The widgets are destroyed before the list is emptied. InitGoal appends to the list and
        // goals are updated by index, so leftovers would shift every new goal.
        Goals.ForEach(goal => goal.DestroyNow());
        Goals.Clear();
        BranchPlayUi?.Closed();
        root.FindAll<GoalCollectAnimation>().ForEach(flight => flight.Cancel());
        root.FindAll<ComboLabel>().ForEach(label => label.DestroyNow());
        CreditCoinsInFlight();
    }

    public void ResetStateOnRevive() => BranchPlayUi?.ResetStateOnRevive();

    public void UpdateScore(int currentScore, int higherScore)
    {
        // Each label is null in the modes that do not build it.
        currentScoreText?.Text = currentScore.ToString();
        highterScoreText?.Text = higherScore.ToString();
        // A score of 0 leaves the goal untouched; the panel is refreshed only once points have
        // been made.
        if (BranchPlayUi is ScoreBranchUI && currentScore > 0)
        {
            BranchPlayUi.UpdateGoal();
        }
    }

    /// <summary>Lights the tray slots that hold a piece.</summary>
    public void UpdateRotateBg()
    {
        for (int slot = 0; slot < rotateBg.Length; slot++)
        {
            // Any child counts as a piece, so nothing else should be parented to a slot.
            rotateBg[slot].SetActive(posParent[slot].Children.Count > 0);
        }
    }

    public void HideAllRotateBg() => Array.ForEach(rotateBg, highlight => highlight.SetActive(false));

    public void OpenLoseWindow(int score) => LoseDialog.ShowDialog(score);

    protected override void OnWake() => UserData.Instance.EvtMoneyChange += UpdateCoin;

    /// <summary>
    /// Crediting runs from here, on quit and in Reset, so it has to bear being called more than
    /// once.
    /// </summary>
    protected override void OnDisable() => CreditCoinsInFlight();

    protected override void OnAppQuit() => CreditCoinsInFlight();

    protected override void OnDestroy() => UserData.Instance.EvtMoneyChange -= UpdateCoin;

    private static void OpenShop() => ShopDialog.ShowDialogAction(null);

    private void ShowTitle()
    {
        // Exactly one title is on at a time, and the jigsaw wins: a boss level that is also a
        // jigsaw shows only the jigsaw title.
        bool isJigsaw = levelInfo.branchType == BranchType.Puzzle;
        puzzleTitle?.SetActive(isJigsaw);
        hardLogo?.SetActive(!isJigsaw && isHardLevel);
        levelShow?.SetActive(!isJigsaw && !isHardLevel);
        string title = LocalizedText.Format("level_n", UserData.Instance.GetCurrentLevel());
        levelText?.Text = title;
        hardLevelText?.Text = title;
    }

    private void BackGame()
    {
        ClickSound.Play();
        // Once the game is won or over, the click still sounds but no pause dialog opens.
        if (!MainGameController.Instance.WinOrOver)
        {
            PauseDialog.ShowDialog(levelInfo);
        }
    }

    private void OnShopClick()
    {
        ClickSound.Play();
        if (!MainGameController.Instance.WinOrOver && !highScoreClgNeedGuide)
        {
            OpenShop();
        }
    }
}
