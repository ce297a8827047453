namespace Tenon.Game;

/// <summary>Pauses a level or an endless game, with the sound switches and the ways on: continue, retry and home.</summary>
public sealed partial class PauseDialog : Dialog<PauseDialogContext>
{
    private const int CLICK_HOME = 1;
    private const int CLICK_REPLAY = 2;

    /// <summary>The step that is waiting for an interstitial.</summary>
    private int clickType;

    private bool isRestarting;

    private static MainGameController Session => MainGameController.Instance;

    private static LevelNodeType NodeType => BranchPlayManager.Instance.TryGetConsignNodeType();

    private static bool IsEndless => GameDefine.GAME_TYPE == GameModeType.Challenge;

    private bool IsJigsaw => dialogContext.LevelInfo.branchType == BranchType.Puzzle;

    public static void ShowDialog(LevelInfo levelInfo)
    {
        // The game that a retry is about to replace has nothing left to pause.
        if (Scenes.FindAll<PauseDialog>().Exists(dialog => dialog.isRestarting))
        {
            return;
        }

        DialogUtil.ShowDialogWithContext(nameof(PauseDialog), new PauseDialogContext { LevelInfo = levelInfo });
        Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_PAUSE);
    }

    /// <summary>Warns that leaving costs a life, where lives are in use. Answers whether it did.</summary>
    public static bool ShowQuitDialog(Action callback)
    {
        bool usesLives = ConfigController.IsEnergyEnable();
        if (usesLives)
        {
            QuitDialog.ShowDialog(callback);
        }

        return usesLives;
    }

    public override void Show()
    {
        base.Show();
        SoundSwitches.ShowMusic(musicButton);
        SoundSwitches.ShowSound(soundButton);
        InitSetting();
        string build = TesterLog.IsTester() ? $"({BuildInfo.BuildCode})" : "";
        versionTxt.Text = $"{LocalizedText.Text("version")}: {Reg.PlatformAPI.GetVersionName()}{build}";
    }

    public override bool HandleBackEvent()
    {
        OnContinueClick();
        return true;
    }

    /// <summary>Starts the game afresh in place, with no advert and no life.</summary>
    public void Retry()
    {
        ClickSound.Play();
        Session.ReportGameOver();
        Close(Session.ResetGame);
    }

    protected override void OnEnable()
    {
        Reg.EventDispatcher.AddEventListener(AppEventType.INTERTITIALS_AD_CLOSE, OnInterstitialAdClose);
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_END, OnGameEnd);
    }

    protected override void OnDisable()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.INTERTITIALS_AD_CLOSE, OnInterstitialAdClose);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_END, OnGameEnd);
    }

    private static int LevelNumber() =>
        NodeType == LevelNodeType.PuzzleNode ? UserData.Instance.CurJigsawLevel : UserData.Instance.GetCurrentLevel();

    // The last move plays on under the dialog. A game that it decides cannot be paused, and its end takes the screen.
    private void OnGameEnd(AppEvent evt) => Close();

    private void InitSetting()
    {
        levelTxt.SetActive(GameDefine.GAME_TYPE is not (GameModeType.Challenge or GameModeType.Daily));
        retryButton.SetActive(GameDefine.GAME_TYPE != GameModeType.Daily);
        if (!IsEndless)
        {
            levelTxt.Text = LocalizedText.Format("level_n", LevelNumber());
        }

        bool leavesAChallenge = IsEndless
            || NodeType is LevelNodeType.PuzzleNode or LevelNodeType.ExpertJigsawNode or LevelNodeType.StreakWin;
        homeBtnText.Text = leavesAChallenge ? LocalizedText.Text("quit").ToUpperInvariant() : LocalizedText.Text("home");
    }

    private void MusicOnClick() => SoundSwitches.FlipMusic(musicButton);

    private void SoundOnClick() => SoundSwitches.FlipSound(soundButton);

    private void OnContinueClick()
    {
        Session.ShowBanner();
        ClickSound.Play();
        Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_RESUME);
        Close();
    }

    private void GoHome()
    {
        ClickSound.Play();
        AfterInterstitial(CLICK_HOME);
    }

    private void RetryLevels()
    {
        ClickSound.Play();
        if (!EnergyDialog.ShowIfOutOfLives())
        {
            AfterInterstitial(CLICK_REPLAY);
        }
    }

    private void AfterInterstitial(int step)
    {
        clickType = step;
        LevelScreens.AfterInterstitial(dialogContext.LevelInfo, TakePendingStep);
    }

    private void OnInterstitialAdClose(AppEvent evt) => TakePendingStep();

    // An interstitial reports both its start and its end; the second finds the dialog closing.
    private void TakePendingStep()
    {
        if (isClosed)
        {
            return;
        }
        if (clickType == CLICK_HOME)
        {
            DoGoHome();
        }
        else if (clickType == CLICK_REPLAY)
        {
            DoRetryLevels();
        }
    }

    private void DoGoHome()
    {
        // The home page reopens the list that this game was started from.
        Reg.IsShowClgListDialog |= IsEndless || (IsJigsaw && NodeType == LevelNodeType.ExpertJigsawNode);
        Reg.IsShowBranchDialog |= !IsEndless && IsJigsaw && NodeType == LevelNodeType.PuzzleNode;
        Reg.IsShowStreakWinList |= !IsEndless && !IsJigsaw && NodeType == LevelNodeType.StreakWin;
        Session.SaveClgLevelData();
        Session.SaveHigherScore();
        Close();
        LoadSceneUtil.AllowNextMove();
        LoadSceneUtil.GoToHome(TranslateType.Back);
    }

    private void DoRetryLevels()
    {
        Session.ReportGameOver();
        if (IsEndless)
        {
            Session.ResetGame();
            Session.ShowBanner();
            LevelScreens.Report("challenge", "retry");
            Close();
        }
        else
        {
            int level = IsJigsaw ? UserData.Instance.CurJigsawLevel : Prefs.GetInt(GameDefine.CUR_MAIN_LEVEL, 1);
            LevelScreens.Report("level_mode_retry", $"L_{level}");
            isRestarting = true;
            Close(RestartLevel);
        }

        Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_RESUME);
    }

    private void RestartLevel()
    {
        if (IsJigsaw)
        {
            Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_NEXT_CLICK);
        }

        LoadSceneUtil.AllowNextMove();
        LoadSceneUtil.GoToGame(TranslateType.Retry);
    }
}
