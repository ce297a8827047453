namespace Tenon.Game;

// From the last goal to the level-won dialog.
public sealed partial class MainGameController
{
    private const float JigsawWinDelaySeconds = 1.5f;
    private const float ClearOutDelaySeconds = 0.5f;

    /// <summary>
    /// Starts the win sequence if the level is won. Progress on every line, and the reward as owed, are stored at once and
    /// in one step, before anything is shown: the win dialog only pays what is owed and takes the player on.
    /// </summary>
    public void CheckGameWin()
    {
        if (!gameCore.isGameWin || IsEndDialogShown)
        {
            return;
        }

        IsEndDialogShown = true;
        StopPlay();
        int winLevelId = curLevel;
        Timer.Schedule(boardZone.isPuzzleGame ? JigsawWinDelaySeconds : winDelayTime, () => GameWin(winLevelId), this);
        MoveToNextLevel();
        RecordBranchLevel();
        WinReward.Instance.Book(levelInfo);
        RecordActivityLevel();
        RecordLineLevel();
    }

    /// <summary>
    /// A stickman jumps off the bottom row for the restroom. Once the level is won, the tray and the other cells go, and his
    /// run is the last thing to watch; while goals are open the player still needs them.
    /// </summary>
    public void OnStickmanJumpsOff()
    {
        if (gameCore.isGameWin)
        {
            woodBuilder.RemoveAllWidget();
        }
    }

    private void MoveToNextLevel()
    {
        if (!boardZone.isActivity)
        {
            curLevel = GameDataSave.MoveToNextLevel(curLevel, levelInfo.branchType);
        }
    }

    private void RecordBranchLevel()
    {
        if (levelInfo.branchType != BranchType.Main)
        {
            BranchPlayManager.Instance.GameWin(levelInfo);
        }
    }

    private void RecordActivityLevel()
    {
        if (boardZone.isActivity)
        {
            ActivityManager.Instance.GameWin(levelInfo);
        }
    }

    /// <summary>The jigsaw line and the challenges move on, as the main line does.</summary>
    private void RecordLineLevel()
    {
        var nodeType = BranchPlayManager.Instance.TryGetConsignNodeType();
        if (nodeType == LevelNodeType.PuzzleNode && boardZone.isActivity)
        {
            JigsawModeManager.Instance.OnLevelWon();
        }

        ChapterChallenge.Of(nodeType)?.GameEnd(true);
    }

    private void GameWin(int winLevelId)
    {
        Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_WIN);
        boardZone.Clear(() =>
        {
            ShowWin(winLevelId);
            if (!boardZone.isPuzzleGame)
            {
                Timer.Schedule(ClearOutDelaySeconds, boardZone.ClearAllBlocks, boardZone);
            }
        });
        UserGamePlayRecord.Instance.OnWin();
        levelAnalyticsData.OnGameWin();
    }

    private void ShowWin(int winLevelId)
    {
        // A shop opened while the winning move played out would be buried, and turn up again over the map.
        Dialog.CloseDialog(nameof(ShopDialog));
        if (winLevelId is 10 or 30 or 50 && Prefs.GetInt(SessionKeys.LastRatingLevel, 1) != winLevelId)
        {
            Prefs.SetInt(SessionKeys.LastRatingLevel, winLevelId);
            RateUsDialog.ShowDialog(() => ShowWinDialog(winLevelId));
        }
        else
        {
            ShowWinDialog(winLevelId);
        }
    }

    private void ShowWinDialog(int winLevelId)
    {
        mainGameUIController.HideGold();
        MainGameWinDialog.ShowDialog(
            levelInfo, mainGameBottomUI.BackoutCount, mainGameBottomUI.RefreshCount, mainGameUIController.CoinCount,
            levelReviveTimes, winLevelId);
    }
}
