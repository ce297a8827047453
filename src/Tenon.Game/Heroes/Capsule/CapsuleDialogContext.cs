/*
 * Carries the optional callback that CapsuleDialog hands on when it closes.
 */
namespace Tenon.Game;

public sealed class CapsuleDialogContext(Action? onClose) : DialogContext
{
    public Action? onClose { get; } = onClose;
}
