namespace Tenon.Game;

// A closed window leaves the game the way the player could have left it at that moment. In play that is home from the pause
// menu, which costs nothing and keeps nothing of the level; once a game is lost, the only way out is giving it up.
public sealed partial class MainGameController
{
    /// <summary>The lost game was given up: its costs are paid, or on their way.</summary>
    private bool isGivenUp;

    /// <summary>The life that giving up costs has been spent.</summary>
    private bool isLifeSpent;

    /// <summary>
    /// The game is lost and not yet given up. A level whose goals are all met is won once its last move has played out, however
    /// its clock ended; the endless game has no goals.
    /// </summary>
    private bool IsLostAndOpen => isBorn && gameCore.gameState == MGameState.End && !gameCore.isGameWin && GameDefine.GAME_TYPE switch
    {
        GameModeType.Levels => !levelInfo.IsAllGoalFinish(),
        GameModeType.Challenge => true,
        _ => false,
    };

    protected override void OnAppQuit()
    {
        if (IsLostAndOpen)
        {
            GiveUpOnClose();
        }

        SaveChallengeData();
    }

    /// <summary>A new game, or a game started again, has nothing given up.</summary>
    private void ForgetGivingUp() => (isGivenUp, isLifeSpent) = (false, false);

    /// <summary>Spends the life of a lost game once, however many ways out the player tries.</summary>
    private void SpendLife()
    {
        isGivenUp = true;
        if (isLifeSpent)
        {
            return;
        }

        isLifeSpent = true;
        if (ConfigController.IsEnergyEnable())
        {
            EnergyManager.Instance.ConsumeHeart();
        }
    }

    /// <summary>What giving up keeps: a streak falls back to its start, and a life is spent.</summary>
    private void GiveUpOnClose()
    {
        if (!isGivenUp && !IsEndless && NodeType == LevelNodeType.StreakWin)
        {
            StreakWinManager.Instance.GameEnd(false);
        }

        SpendLife();
    }
}
