namespace Tenon.Game;

/// <summary>Its actions are carried for the caller; the dialog does not call them.</summary>
public sealed class VIPDailyRewardDialogContext(Action? onConfirmAction, Action? onCloseAction) : DialogContext
{
    public Action? OnConfirmAction { get; } = onConfirmAction;

    public Action? OnCloseAction { get; } = onCloseAction;
}
