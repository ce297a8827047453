namespace Tenon.Game;

/// <summary>
/// Deals when the tray is empty. It is never left to a newer chain, which would find the tray still empty and roll again.
/// </summary>
public sealed class AddNewWidgetsAction(GameCore core, BoardZone zone) : BaseAction(core, zone)
{
    public override IAction Do()
    {
        Session.CheckCanAddNewWidgets();
        return new CheckGameEndAction(gameCore, boardZone);
    }
}
