/*
 * Puts the context's text in the panel and runs its action on yes; no only closes.
 */
namespace Tenon.Game;

/// <summary>A question with yes and no.</summary>
public sealed partial class ConfirmDialog : Dialog<ConfirmDialogContext>
{
    private Label contentText = null!;

    public static void ShowDialog(string desc, Action? confirm) =>
        DialogUtil.ShowDialogWithContext(nameof(ConfirmDialog), new ConfirmDialogContext(desc, confirm));

    public override void Show()
    {
        base.Show();
        contentText.Text = dialogContext.content;
    }

    private void OnCloseClick() => Close();

    private void OnYesClick()
    {
        if (isClosed)
        {
            return;
        }

        ClickSound.Play(ClickSound.Loud);
        // Closing first takes this dialog off the stack before the action runs, which may open
        // another.
        Close();
        dialogContext.confirmActon?.Invoke();
    }
}
