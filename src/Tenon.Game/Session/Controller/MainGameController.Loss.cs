/*
 * Takes a lost game from its end to a revive or to giving up. GameEnd branches by game type; a
 * lost level waits, makes sure its goals are still unmet, then counts the loss, shows the banner
 * and opens the revive offer. ReviveLevel leads back into play, while GiveUpLevel leads to
 * ShowGameOverDialog, where the life is spent.
 */
namespace Tenon.Game;

// A lost level: the banner, the revive offer and giving up.
public sealed partial class MainGameController
{
    private const float FailBannerDelaySeconds = 0.7f;
    private const float DailyResultDelaySeconds = 3;
    private const int LossesForLoseMode = 4;

    /// <summary>The one entry of every loss.</summary>
    public void GameEnd()
    {
        // More than one path schedules this call, GameFail and CheckGameEndAndShowDialog among
        // them. The first raises the flag and later ones are dropped until a revive, a late win or
        // a new start lowers it.
        if (IsEndDialogShown)
        {
            return;
        }

        IsEndDialogShown = true;
        switch (GameDefine.GAME_TYPE)
        {
            case GameModeType.Levels:
                Timer.Schedule(FailBannerDelaySeconds, GameNormalLevelEnd, this);
                // Returns before OnFail below, since the level may yet turn out won;
                // GameNormalLevelEnd records the failure once it has checked.
                return;
            case GameModeType.Challenge:
                GameChallengeEnd();
                break;
            case GameModeType.Daily:
                mainGameUIController.PlayLoseEffect(hard: false);
                Timer.Schedule(DailyResultDelaySeconds, () => DailyChallengeDialog.ShowDialog(false, Scores.Score, 1, false), this);
                break;
        }

        UserGamePlayRecord.Instance.OnFail(levelInfo);
    }

    /// <summary>Puts a lost game back into play.</summary>
    public void ResetStateOnRevive()
    {
        gameCore.Start();
        IsEndDialogShown = false;
        levelReviveTimes++;
        if (failType == FailType.Branch)
        {
            branchPlay?.ResetStateOnRevive();
        }

        mainGameUIController.ResetStateOnRevive();
        SetGameMask(false);
        FirebaseAnalyticsUtil.SendUserEvent("revive");
        UserGamePlayRecord.Instance.OnRevive();
        levelAnalyticsData.OnRevive();
    }

    private static string StreakPlace => $"{StreakWinManager.Instance.currentChapter}_{StreakWinManager.Instance.currentLevel}";

    /// <summary>
    /// With 3 losses stored, the next makes 4 and switches LoseMode on. It runs before the revive
    /// offer, so a level that is then revived has already counted.
    /// </summary>
    private static void CountLoss()
    {
        int losses = Prefs.GetInt(SessionKeys.LoseCount, 0) + 1;
        Prefs.SetInt(SessionKeys.WinCount, 0);
        Prefs.SetInt(SessionKeys.WinMode, 0);
        Prefs.SetInt(SessionKeys.LoseCount, losses);
        if (losses >= LossesForLoseMode)
        {
            Prefs.SetInt(SessionKeys.LoseMode, 1);
        }
    }

    private void GameNormalLevelEnd()
    {
        if (TryWinAfterAll())
        {
            return;
        }

        CountLoss();
        UserGamePlayRecord.Instance.OnFail(levelInfo);
        mainGameUIController.CreateGameFailEffect().Show(() =>
        {
            // The last move may have met the goals while the banner played, so they are checked
            // again.
            if (!TryWinAfterAll())
            {
                ShowBackLifeDialog();
            }
        });
    }

    /// <summary>The clock can run out while the winning move is still resolving. That move counts.</summary>
    private bool TryWinAfterAll()
    {
        if (!levelInfo.IsAllGoalFinish())
        {
            return false;
        }

        IsEndDialogShown = false;
        gameCore.GameWin();
        CheckGameWin();
        return true;
    }

    private void ShowBackLifeDialog() =>
        LevelBackLifeDialog.ShowDialog(levelInfo, reviveTimesLimit - levelReviveTimes, failType, GiveUpLevel, ReviveLevel);

    private void ReviveLevel()
    {
        LevelScreens.MuteSceneLoader(false);
        RemoveAndAddBottomWidget(0, 0, isSimple: true, isPlaySound: true);
        ResetStateOnRevive();
    }

    /// <summary>
    /// A streak past its first level has progress to lose, so the player is asked first, with the
    /// revive offer as the way back.
    /// </summary>
    private void GiveUpLevel()
    {
        if (NodeType != LevelNodeType.StreakWin)
        {
            ShowGameOverDialog(isDirectHome: false);
        }
        else if (StreakWinManager.Instance.currentLevel > 1)
        {
            StreakWinResetDialog.ShowDialog(GiveUpStreak, ShowBackLifeDialog);
        }
        else
        {
            GiveUpStreak();
        }
    }

    private void GiveUpStreak()
    {
        // Set before the streak is ended, so that GiveUpOnClose does not end it again if the app
        // quits from here on.
        isGivenUp = true;
        FirebaseAnalyticsUtil.SendUserEventCustom("clg_streak_fail", StreakPlace);
        StreakWinManager.Instance.GameEnd(false);
        ShowGameOverDialog(isDirectHome: true);
    }

    private void ShowGameOverDialog(bool isDirectHome)
    {
        isGivenUp = true;
        AudioController.Instance.StopBackgroundMusic();
        boardZone.OnGameOver(() =>
        {
            // Spent only when the board calls back. If the app quits before that, GiveUpOnClose
            // can spend it instead, and SpendLife charges once.
            SpendLife();
            if (isDirectHome)
            {
                LoadSceneUtil.GoToHome(TranslateType.Back, true);
                StreakWinClgDialog.ShowDialog();
                return;
            }

            GameEnterAnim.Instance.OnLoseAnim(() => LevelGameOverDialog.ShowDialog(
                levelInfo, mainGameBottomUI.BackoutCount, mainGameBottomUI.RefreshCount, mainGameUIController.CoinCount,
                levelReviveTimes));
        });
    }
}
