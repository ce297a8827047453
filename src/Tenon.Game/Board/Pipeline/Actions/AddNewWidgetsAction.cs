/*
 * Asks the session to deal if it can, then continues to CheckGameEndAction either way.
 */
namespace Tenon.Game;

/// <summary>Deals when the tray is empty.</summary>
public sealed class AddNewWidgetsAction(GameCore core, BoardZone zone) : BaseAction(core, zone), IWrapUpAction
{
    public override IAction Do()
    {
        Session.CheckCanAddNewWidgets();
        return new CheckGameEndAction(gameCore, boardZone);
    }
}
