namespace Tenon.Game;

public sealed class RateUsContext(Action? onClose) : DialogContext
{
    /// <summary>Runs once the dialog has closed, however it was closed.</summary>
    public Action? onClose { get; } = onClose;
}
