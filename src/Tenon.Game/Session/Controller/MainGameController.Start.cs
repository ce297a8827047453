namespace Tenon.Game;

// Starting a built session: the player's name, the tutorial, the first deal.
public sealed partial class MainGameController
{
    public void StartUp(AppEvent? evt)
    {
        if (!isBorn)
        {
            return;
        }

        if (GameDefine.GAME_TYPE == GameModeType.Levels)
        {
            MainLevelStart();
        }
        else if (IsEndless && !RenameDialog.IsNameNeeded)
        {
            UniversalStart();
        }
        else if (IsEndless)
        {
            RenameDialog.ShowDialog(UniversalStart, LeaveWithoutName);
        }
    }

    /// <summary>Lets play begin on whatever the board and the tray hold now.</summary>
    public void ReadyStartGame()
    {
        gameCore.Start();
        levelReviveTimes = 0;
        IsEndDialogShown = false;
        ForgetGivingUp();
        SetGameMask(false);
    }

    /// <summary>Flies a dialog's goal row to the goal card. Without a row, it opens the goal dialog.</summary>
    public void PlayGoalAnimation(Node? goalContent, Action? onComplete)
    {
        if (goalContent is null)
        {
            Timer.Schedule(0.5f, () => GamePage.ShowGoalDialog(levelInfo, TranslateType.None, onComplete), this);
            return;
        }

        mainGameUIController.FlyToGoalCard(goalContent, onComplete);
    }

    private static void LeaveWithoutName()
    {
        Reg.IsShowClgListDialog = true;
        LoadSceneUtil.GoToHome(TranslateType.FinishBack, true);
    }

    private void MainLevelStart()
    {
        mainGameUIController.InitLevelGoalData();
        if (!levelInfo.IsGuide)
        {
            UniversalStart();
            return;
        }

        // The jigsaw tutorial never calls back: it only points the way over a game that is already running.
        if (boardZone.isPuzzleGame)
        {
            UniversalStart();
        }

        SetGameMask(false);
        GuideDialog.ShowDialog(levelInfo, woodBuilder, GuideComplete);
    }

    private void GuideComplete()
    {
        UniversalStart();
        guidePanel.SetGuideState(false);
    }

    private void UniversalStart()
    {
        bool isTrayRestored = IsEndless && widgets.Count > 0;
        if (boardZone.isPuzzleGame)
        {
            boardZone.Startup();
        }
        else if (!isTrayRestored)
        {
            RemoveAndAddBottomWidget(0.5f, 0.43f, isSimple: false, isPlaySound: false);
        }

        ReadyStartGame();
        if (isTrayRestored)
        {
            // A saved tray may hold pieces that fit nowhere, or nothing else.
            CheckGameEndAndShowDialog();
        }
    }
}
