namespace Tenon.Game;

/// <summary>The last link: scores the placed cells and asks whether play goes on.</summary>
public sealed class CheckGameEndAction(GameCore core, BoardZone zone) : BaseAction(core, zone), IWrapUpAction
{
    public override IAction? Do()
    {
        Session.CheckChallengeOnPutDown(gameCore.scoreboard.TakeUnscoredCells());
        Session.CheckGameEndAndShowDialog();
        return null;
    }
}
