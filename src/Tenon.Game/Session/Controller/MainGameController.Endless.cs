namespace Tenon.Game;

// The end of an endless game, and the save that lets an unfinished one be taken up again.
public sealed partial class MainGameController
{
    private const float EndlessOfferDelaySeconds = 1.5f;

    /// <summary>Taken at a drop, and let go once the save has the move: until then, what the drop paid waits for it.</summary>
    private IDisposable? moveHold;

    public void SaveClgLevelData()
    {
        if (!IsEndless)
        {
            return;
        }

        StoreEndlessGame();
        levelAnalyticsData.OnClgEnd(isFail: false);
    }

    public void DeleteLevelData()
    {
        if (IsEndless)
        {
            GameDataSave.DataClear(GameDataSave.SaveFileName, boardZone.gameBoardType);
        }
    }

    public void LoadChallengeSavedData_HandleGuide(ChallengeLevelData challengeLevel, int id, int i) =>
        guidePanel.LoadChallengeSavedData_HandleGuide(challengeLevel, id, i);

    protected override void OnAppPause(bool isPaused)
    {
        ClearEliminateBlocks();
        SaveChallengeData();
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            ContinueGuide();
        }
        else
        {
            PauseGuide();
        }

        ClearEliminateBlocks();
        SaveChallengeData();
    }

    private void SaveChallengeData()
    {
        if (!isBorn)
        {
            return;
        }

        if (gameCore.gameState == MGameState.End && !gameCore.isGameWin)
        {
            DeleteLevelData();
        }
        else
        {
            SaveClgLevelData();
        }

        ReleaseMove();
    }

    /// <summary>
    /// A drop pays for rotate mode at once, but the save takes its move only once the piece has landed and its lines are
    /// cleared, some steps later. The saves wait for that, so that a kill keeps the coins and the move, or neither.
    /// </summary>
    private void HoldSavesForMove()
    {
        if (IsEndless && !needGuide4Challenge)
        {
            moveHold ??= Runtime.Current.Saves.Hold();
        }
    }

    private void ReleaseMove()
    {
        moveHold?.Dispose();
        moveHold = null;
    }

    /// <summary>
    /// A killed process gets no notice, so the save follows the game move by move, and after whatever else coins buy
    /// on the board or in the tray.
    /// </summary>
    public void KeepEndlessMove()
    {
        if (!IsEndless || needGuide4Challenge)
        {
            ReleaseMove();
            return;
        }

        if (WinOrOver)
        {
            DeleteLevelData();
        }
        else
        {
            StoreEndlessGame();
        }

        ReleaseMove();
    }

    private void StoreEndlessGame()
    {
        Scores.SetRecordScore();
        GameDataSave.SaveChallengeData(gameCore, Scores.BoardScore, widgets, boardZone.gameBoardType, 0);
    }

    private void GameChallengeEnd()
    {
        Scores.ClearScore();
        Timer.Schedule(EndlessOfferDelaySeconds, OfferEndlessRevive, this);
    }

    private void OfferEndlessRevive()
    {
        if (ConfigController.IsEnergyEnable() || levelReviveTimes < reviveTimesLimit)
        {
            GameOverAdDialog.ShowDialog(Scores.Score, levelInfo, GiveUpEndless, ReviveEndless);
            return;
        }

        boardZone.OnGameOver(() => CelebrateRecordThen(() =>
        {
            ShowGameEnd();
            ResetGame();
        }));
        FirebaseAnalyticsUtil.SendUserEventCustom("level_up_challenge", $"{Scores.Score}@{StoredBest}");
    }

    private void ReviveEndless()
    {
        LevelScreens.MuteSceneLoader(false);
        ResetStateOnRevive();
        RemoveAndAddBottomWidget(0.2f, 0, isSimple: true, isPlaySound: true);

        // The offer clears some cells once this has returned, and they are part of what was paid for.
        After(Wait.EndOfFrame, KeepEndlessMove);
    }

    private void GiveUpEndless()
    {
        AudioController.Instance.StopBackgroundMusic();
        SpendLife();
        boardZone.OnGameOver(() => CelebrateRecordThen(ShowGameEnd));
        FirebaseAnalyticsUtil.SendUserEvent("level_up_challenge");
    }

    private void CelebrateRecordThen(Action end)
    {
        if (Scores.Score > bestAtStart)
        {
            NewRecordDialog.ShowDialog(end);
        }
        else
        {
            end();
        }
    }

    private void ShowGameEnd()
    {
        DeleteLevelData();
        SaveHigherScore();
        levelAnalyticsData.OnClgEnd(isFail: true);
        mainGameUIController.OpenLoseWindow(Scores.Score);
        if (NodeType == LevelNodeType.StreakWin)
        {
            FirebaseAnalyticsUtil.SendUserEvent("clg_streak_lose", StreakPlace);
        }
    }
}
