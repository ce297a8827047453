namespace Tenon.Game;

/// <summary>
/// The rule of overlapping chains. The player may drop a piece while the last move is still showing, so several chains run
/// side by side, oldest first. Each shows all that its own move did, but the links that close a move (telling the views left
/// on the board, the roll, the deal and the end check) belong to the board as a whole: they are run once, by the newest
/// chain, and only when every older chain has run out. An older chain that reaches one of them ends there.
/// </summary>
public static class ChainTurns
{
    public enum Turn
    {
        /// <summary>Not yet: its delay is still counting, or an older chain has yet to finish.</summary>
        Wait,

        /// <summary>Runs in this frame.</summary>
        Run,

        /// <summary>The chain ends here, and a newer one closes the move in its place.</summary>
        Drop,
    }

    /// <summary>Whether a link closes a move, and so is run by the newest chain alone.</summary>
    public static bool IsWrapUp(IAction link) =>
        // After a roll the deal belongs to its own chain: a newer one would find the tray still empty and roll again.
        link is IWrapUpAction and not AddNewWidgetsAction { TimeDelay: > 0 };

    /// <summary>What a chain does with its next link in this frame.</summary>
    /// <param name="isDue">The link's delay has been counted.</param>
    /// <param name="isOldest">No chain launched before this one is still running.</param>
    /// <param name="isNewest">No chain has been launched after this one.</param>
    public static Turn TurnOf(IAction link, bool isDue, bool isOldest, bool isNewest) => IsWrapUp(link) switch
    {
        true when !isNewest => Turn.Drop,
        true => isDue && isOldest ? Turn.Run : Turn.Wait,
        false => isDue ? Turn.Run : Turn.Wait,
    };
}
