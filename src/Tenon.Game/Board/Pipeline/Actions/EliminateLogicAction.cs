namespace Tenon.Game;

/// <summary>The logical step of a move: matching, clearing, goals and score, all at once.</summary>
public sealed class EliminateLogicAction(GameCore core, BoardZone zone, bool isRollEnd, OperationInfo operation, Node coinsTarget)
    : BaseAction(core, zone)
{
    public readonly OperationInfo operationInfo = operation;

    public override IAction Do()
    {
        gameCore.HandleMatches(operationInfo, out var matches, out _);
        var hasEliminated = gameCore.HandleEliminate(matches, isRollEnd, out var infos);
        boardZone.OnAllMatchesAndEliminateDone(matches);
        if (!hasEliminated)
        {
            return new CallbackRemainBlocksAction(gameCore, boardZone);
        }

        Session.winDelayTime = WinDelaySeconds(infos.Count);
        return new EliminateUIAction(gameCore, boardZone, infos, coinsTarget);
    }

    /// <summary>A win waits for the combo label and its coins.</summary>
    private static float WinDelaySeconds(int matches) => matches switch
    {
        < 2 => 0.5f,
        4 => 3f,
        _ => 2f,
    };
}
