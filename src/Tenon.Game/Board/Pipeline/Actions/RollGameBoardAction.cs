namespace Tenon.Game;

/// <summary>Rolls a hard level's board when the tray is empty. The deal waits for the roll.</summary>
public sealed class RollGameBoardAction(GameCore core, BoardZone zone) : BaseAction(core, zone), IWrapUpAction
{
    public override IAction Do()
    {
        var deal = new AddNewWidgetsAction(gameCore, boardZone);
        deal.SetTimeDelay(Session.RollGameBoard(needCheckBoard: true));
        boardZone.CheckBlockShadows();
        return deal;
    }
}
