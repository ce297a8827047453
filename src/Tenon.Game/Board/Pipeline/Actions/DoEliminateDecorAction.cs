/*
 * Looks the view up by cell when it runs; without one, nothing is shown.
 */
namespace Tenon.Game;

/// <summary>Shows one hit on a decor.</summary>
public sealed class DoEliminateDecorAction(GameCore core, BoardZone zone, DecorData decorData) : BaseAction(core, zone)
{
    public override IAction? Do()
    {
        boardZone.GetDecorByRowColumn(decorData.X, decorData.Y)?.OnEliminate();
        return null;
    }
}
