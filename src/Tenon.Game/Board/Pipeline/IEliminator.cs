namespace Tenon.Game;

/// <summary>Runs chains of timed actions.</summary>
public interface IEliminator
{
    void Launch(IAction action);

    /// <summary>Called from a running link: its chain runs these side by side before it goes on.</summary>
    void AddSeriesActions(List<IAction> actions);

    /// <summary>Called from a running link: the link that follows once its series has run.</summary>
    void SetCompleteAction(IAction completeAction);
}
