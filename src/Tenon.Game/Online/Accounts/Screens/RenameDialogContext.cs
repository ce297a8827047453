namespace Tenon.Game;

public sealed class RenameDialogContext(Action? onClose, Action? failAction) : DialogContext
{
    /// <summary>Runs when the dialog has closed on an accepted name.</summary>
    public Action? onClose { get; } = onClose;

    /// <summary>Runs when the player leaves without giving one.</summary>
    public Action? failAction { get; } = failAction;
}
