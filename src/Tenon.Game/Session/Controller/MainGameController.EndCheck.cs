namespace Tenon.Game;

// After each move: does play go on?
public sealed partial class MainGameController
{
    private const float LossDelaySeconds = 0.3f;

    public void CheckGameEndAndShowDialog()
    {
        // The chain that is about to clear the lines ends with a check of its own.
        if (boardZone.AwaitsMatching)
        {
            return;
        }

        // A key or a paint in the air may yet free the cells that a piece needs.
        if (ElementFlights.Pending)
        {
            // With the last move spent the level ends either way, and the wait must not give the player another.
            if (branchPlay is (MovesBranch or PrisonBreakBranch) and { limitValue: <= 0 })
            {
                StopPlay();
            }

            ElementFlights.WhenSettled(CheckGameEndAndShowDialog);
        }
        else if (!CheckBranchGameEnd() && CheckGameEnd())
        {
            Timer.Schedule(LossDelaySeconds, GameEnd, this);
        }

        KeepEndlessMove();
    }

    /// <summary>Asks the variant's rules. True when they have lost the level.</summary>
    private bool CheckBranchGameEnd()
    {
        if (gameCore.isGameWin)
        {
            return false;
        }

        switch (gameCore.CheckBranchGameWinOrNot(branchPlay))
        {
            case CheckGameResult.Fail:
                BranchPlayFail();
                return true;
            case CheckGameResult.Win:
                mainGameUIController.BranchPlayUi?.GameWin();
                return false;
            default:
                return false;
        }
    }

    /// <summary>Greys the pieces that fit nowhere. True when that is all of them.</summary>
    private bool CheckGameEnd()
    {
        if (boardZone.isPuzzleGame || gameCore.isGameWin || widgets.Count == 0)
        {
            return false;
        }

        bool anyFits = boardZone.CheckAllWidgetsCanCombine(widgets);
        gameCore.CheckGameWinOrNot(anyFits);
        if (anyFits)
        {
            return false;
        }

        failType = FailType.NotBeCombined;
        StopPlay();
        return true;
    }

    private void GameFail(AppEvent evt)
    {
        failType = evt.GetValue<FailType>();
        SetGamEndState();
        Timer.Schedule(LossDelaySeconds, GameEnd, this);
    }

    private void BranchPlayFail()
    {
        failType = FailType.Branch;
        SetGamEndState();
        mainGameUIController.BranchPlayUi?.GameFail();
    }

    private void SetGamEndState()
    {
        StopPlay();
        gameCore.GameFail();
    }

    private void StopPlay()
    {
        SetGameMask(true);
        Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_END);
    }
}
