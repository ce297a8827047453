/*
 * Carries the optional action that HelpDialog invokes just before it closes.
 */
namespace Tenon.Game;

public sealed class HelpDialogContext(Action? closeAction) : DialogContext
{
    public readonly Action? closeAction = closeAction;
}
