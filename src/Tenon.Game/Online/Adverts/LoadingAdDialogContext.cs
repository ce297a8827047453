namespace Tenon.Game;

public sealed class LoadingAdDialogContext(Action? closeCallback) : DialogContext
{
    /// <summary>Runs when the bar is full.</summary>
    public Action? CloseCallback { get; } = closeCallback;
}
