namespace Tenon.Game;

/// <summary>Deals when the tray is empty.</summary>
public sealed class AddNewWidgetsAction(GameCore core, BoardZone zone) : BaseAction(core, zone)
{
    // After a roll it is never left to a newer chain, which would find the tray still empty and roll again.
    public override bool IsWrapUp => TimeDelay == 0;

    public override IAction Do()
    {
        Session.CheckCanAddNewWidgets();
        return new CheckGameEndAction(gameCore, boardZone);
    }
}
