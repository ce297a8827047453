/*
 * Carries the callback that runs once the player confirms leaving.
 */
namespace Tenon.Game;

public sealed class QuitDialogContext(Action? quitCallback) : DialogContext
{
    public Action? QuitCallback { get; } = quitCallback;
}
