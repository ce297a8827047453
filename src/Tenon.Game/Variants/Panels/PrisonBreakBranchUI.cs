/*
 * Adds a chase to the moves card. After a catch, GameFail lets the policeman's view follow the
 * found path and hands over the ordinary failure handling as the callback. A revive after a catch
 * undoes the last move and puts the people's views back.
 */
namespace Tenon.Game;

/// <summary>A moves card that also plays the police's chase, and takes the fatal move back on a revive.</summary>
public sealed class PrisonBreakBranchUI : MovesBranchUI
{
    private PrisonBreakBranch Prison => (PrisonBreakBranch)branchPlay;

    public override void GameFail()
    {
        if (Prison is { failType: PrisonBreakBranch.FailCaught, resultPolice: { } police, resultPath: { } path }
            && PrisonBreakBranch.GetBaseBlock<BlockPolice>(police) is { } chaser)
        {
            chaser.FollowUp(path, base.GameFail);
        }
        else
        {
            base.GameFail();
        }
    }

    public override void ResetStateOnRevive()
    {
        UpdateGoal();
        // Ask only once per revive: SettleCatch also clears the catch, so a second call answers
        // false.
        if (!Prison.SettleCatch())
        {
            return;
        }

        var board = BoardZone.Instance;
        board.PerformUndo();
        // This follows the undo, since each view is found and placed by its record's cell.
        foreach (var person in Prison.polices.Concat(Prison.prisoneres))
        {
            if (board.GetBlockByRowColumn(person.X, person.Y) is { } view)
            {
                view.Node.Position = board.TilePosition(person.X, person.Y);
                view.Init();
            }
        }
    }
}
