namespace Tenon.Game;

public sealed class OpenDriftBottleDialogContext(ReceiveDriftBottleDialogContext context) : DialogContext
{
    /// <summary>The pick that found the letter.</summary>
    public readonly ReceiveDriftBottleDialogContext context = context;
}
