/*
 * Carries the reset dialog's two callbacks, either of which may be null.
 */
namespace Tenon.Game;

public sealed class StreakWinResetDialogContext(Action? giveUp, Action? closeAction) : DialogContext
{
    public readonly Action? giveUp = giveUp;
    public readonly Action? closeAction = closeAction;
}
