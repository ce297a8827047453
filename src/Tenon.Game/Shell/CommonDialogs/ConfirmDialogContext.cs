/*
 * Carries the question's text and the optional action behind yes.
 */
namespace Tenon.Game;

public sealed class ConfirmDialogContext(string content, Action? confirmActon) : DialogContext
{
    public Action? confirmActon { get; } = confirmActon;
    public string content { get; } = content;
}
