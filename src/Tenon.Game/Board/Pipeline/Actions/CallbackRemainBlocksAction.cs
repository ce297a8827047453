namespace Tenon.Game;

/// <summary>Tells the views left on the board that the move has been dealt with.</summary>
public sealed class CallbackRemainBlocksAction(GameCore core, BoardZone zone) : BaseAction(core, zone), IWrapUpAction
{
    public override IAction Do()
    {
        boardZone.OnHandleCompletedToUI();
        return new RollGameBoardAction(gameCore, boardZone);
    }
}
