namespace Tenon.Game;

public sealed class LoadingDialogContext(bool isFromInts) : DialogContext
{
    /// <summary>Whether the word "loading" is shown.</summary>
    public bool IsFromInts { get; } = isFromInts;
}
