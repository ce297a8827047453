namespace Tenon.Game;

public sealed class CoinNotEnoughDialogContext(Action? onOkClickCallback = null) : DialogContext
{
    /// <summary>Carried for the caller; the dialog does not call it.</summary>
    public Action? onOkClickCallback { get; set; } = onOkClickCallback;
}
