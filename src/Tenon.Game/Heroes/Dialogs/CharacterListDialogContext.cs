/*
 * Carries the optional callback that CharacterListDialog invokes as it closes.
 */
namespace Tenon.Game;

public sealed class CharacterListDialogContext(Action? onClose) : DialogContext
{
    public Action? onClose { get; } = onClose;
}
