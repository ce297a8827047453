/*
 * Sets up a playable session from a fresh GameCore and clears one that has been played. Activation
 * creates the core, lets InitLevel wire the board, piece builder and guide to it, then adds the
 * branch rules, score display, reports, adverts and bottom area. ResetGame empties the same
 * objects without making a new core, and for the endless game RestartEndless then deals new pieces
 * and lifts the mask. Both depend on isBorn, which Activation sets and ResetGame checks before
 * touching anything.
 */
namespace Tenon.Game;

// Building a session, and taking a played one back to a clean board.
public sealed partial class MainGameController
{
    private const int FirstLevelWithAdverts = 2;
    private const int SavedEndlessBoard = -1;

    /// <summary>Builds a new session for the consigned level. It waits behind the mask until it is started.</summary>
    /// <returns>False when the level's file cannot be read; there is no session then.</returns>
    public bool Activation(TranslateType type)
    {
        mainGameUIController.pauseButton.SetActive(UserData.Instance.CurMaxLevel > 1 || StartsByItself);
        SetGameMask(true);
        GameCore? core = GameCore.Create();
        // Set before the early return, so that after a failed load ResetGame does nothing instead
        // of working on a missing session.
        isBorn = core is not null;
        if (core is null)
        {
            return false;
        }

        SpritesVars.Instance.ResetGrayMaterials();
        // Must come before the steps below: it stores gameCore, which the branch play is built
        // from, and initialises boardZone, whose board type and jigsaw flag are read later.
        InitLevel(core);
        branchPlay = BranchPlayManager.Instance.CreateBranchPlay(gameCore, levelInfo, GameDefine.GAME_TYPE);
        mainGameUIController.SetupLevelInfo(levelInfo, branchPlay);
        ShowScoreAndBest();
        mainGameUIController.ChangeMidImage(boardZone.gameBoardType);
        UserStrategy.StartNewRound();
        ReportStart();
        LoadAd(type);
        InitBottom();
        UserGamePlayRecord.Instance.Start();
        InitLevelAnalytics();
        return true;
    }

    /// <summary>Clears a played session before a rebuild; the endless game starts again in place.</summary>
    public void ResetGame()
    {
        if (!isBorn)
        {
            return;
        }

        // An end that was still to be shown belongs to the game that is being thrown away.
        StopAllTasks();
        gameCore.ReStart();
        IsEndDialogShown = false;
        ForgetGivingUp();
        // Has to run before RestartEndless, which wipes the scores and then reads StoredBest again
        // as the new starting best.
        SaveHigherScore();
        boardZone.Reset();
        woodBuilder.RemoveAllWidget();
        gameCore.gameBoard.Clear();
        woodBuilder.WidgetGenerator.ClearWidget();
        ClearBackWidget();
        OnChangeWidget(false);
        mainGameBottomUI.Activation();
        mainGameUIController.Reset();
        if (IsEndless)
        {
            RestartEndless();
        }

        // Comes last because an endless restart has just changed both the score and bestAtStart.
        ShowScoreAndBest();
    }

    private void RestartEndless()
    {
        mainGameUIController.CreateNewTrophy(false);
        // The flag still holds the answer from when the board was created, so a session that
        // opened with the guide repeats it on restart.
        if (needGuide4Challenge)
        {
            guidePanel.RepeatChallengeGuideLevel();
        }

        RemoveAndAddBottomWidget(0.2f, 0.43f, isSimple: false, isPlaySound: true);
        UserStrategy.StartNewRound();
        Scores.DeepClearScore();
        bestAtStart = StoredBest;
        LoadAd(TranslateType.None);
        // The finished game's piece count must be reported before the next line replaces the
        // counter object. A count of zero sends nothing.
        levelAnalyticsData.OnClgEnd(isFail: false);
        InitLevelAnalytics();
        SetGameMask(false);
        KeepEndlessMove();
    }

    private void InitLevel(GameCore core)
    {
        gameCore = core;
        gameCore.OnGoalCollected += OnGoalCollected;
        curLevel = gameCore.curLevel;
        bestAtStart = StoredBest;
        boardZone.Init(levelInfo, gameCore);
        woodBuilder.Setup(gameCore, levelInfo);
        guidePanel.Init(levelInfo, woodBuilder);
        CreateBoardByGameMode();
        // The performer is optional and is hidden on jigsaw boards, but it is still initialised
        // there.
        heroPerformer?.SetActive(!boardZone.isPuzzleGame);
        heroPerformer?.Init(gameCore, boardZone.eliminator, boardZone);
    }

    private void CreateBoardByGameMode()
    {
        switch (GameDefine.GAME_TYPE)
        {
            case GameModeType.Levels:
                boardZone.CreateBlocksForLevel();
                if (!BranchPlayManager.Instance.IsPuzzleMode())
                {
                    boardZone.TryHidePuzzleMaskImage();
                }

                Prefs.SetInt(SessionKeys.ReviveVideosWatched, 0);
                break;
            case GameModeType.Challenge:
                needGuide4Challenge = GuideProgress.NeedsEndlessGuide;
                // Only one of the two fills the board: the guide's layout or the ordinary endless
                // one.
                if (needGuide4Challenge)
                {
                    guidePanel.InitChallengeGuideLevel();
                }
                else
                {
                    boardZone.CreateBlocksForChallenge(SavedEndlessBoard);
                }

                break;
            case GameModeType.Daily:
                Scores.OnScoreChanged += OnScoreChanged;
                break;
        }
    }

    /// <summary>
    /// Reads boardZone.isPuzzleGame, so the board must be initialised first. Jigsaw levels swap the
    /// usual tray and bottom bar for the puzzle area and its decoration.
    /// </summary>
    private void InitBottom()
    {
        bool isJigsaw = boardZone.isPuzzleGame;
        moveRectTransform.SetActive(!isJigsaw);
        puzzleTransform.SetActive(isJigsaw);
        puzzleDecorTransform.SetActive(isJigsaw);
        mainGameBottomUI.SetActive(!isJigsaw);
    }

    private void InitLevelAnalytics() => levelAnalyticsData = new LevelAnalyticsData(NodeType, levelInfo.curLevel, 0, 0);

    /// <summary>
    /// Endless games and levels report differently, and main-line levels send more than branch
    /// levels do. A daily game matches neither case and reports nothing here.
    /// </summary>
    private void ReportStart()
    {
        if (IsEndless)
        {
            Reg.PlatformAPI.ReportRealTimeEvent("challenge", "enter", "");
            FirebaseAnalyticsUtil.SendUserEvent("level_start_challenge");
            RemoteAnalytics.LogChallenge();
        }
        else if (GameDefine.GAME_TYPE == GameModeType.Levels)
        {
            if (levelInfo.branchType == BranchType.Main)
            {
                Reg.PlatformAPI.ReportRealTimeEvent("level_mode_enter", TesterLog.GetLevelFormatString(curLevel), "");
                FirebaseAnalyticsUtil.SendUserEvent("level_start");
                TesterLog.SendLevelStart(curLevel);
            }
            else
            {
                FirebaseAnalyticsUtil.SendUserEvent("level_start_branch", curLevel);
            }

            RemoteAnalytics.OnPlayLevel();
        }
    }

    private void LoadAd(TranslateType type)
    {
        // Init, Back and Retry load no adverts, whatever the level. Otherwise the level decides:
        // level 1 is below the limit of 2 and stops here, while level 2 goes on to load the revive
        // advert and, if UserStrategy agrees, an interstitial.
        if (type is TranslateType.Init or TranslateType.Back or TranslateType.Retry || curLevel < FirstLevelWithAdverts)
        {
            return;
        }

        AppRewardAd.Revive.LoadAd();
        if (UserStrategy.ShouldShowInterstialAd(curLevel))
        {
            AppInterstialAd.LoadAd(AdViews.Interstitial);
        }
    }
}
