/*
 * Keeps one shared dialog in loadingPanel, which StartLoading fills and EndLoading empties.
 * ShowDialog opens a separate one under another template name; it stays out of that slot and
 * closes itself after a delay, so EndLoading does not touch it.
 */
namespace Tenon.Game;

/// <summary>Holds the player while something is awaited. It has no time-out: whoever starts it must end it.</summary>
public sealed partial class LoadingDialog : Dialog<LoadingDialogContext>
{
    private const string SelfDismissingName = "LoadingPanel";

    private Label loadingText = null!;

    private static ref LoadingDialog? loadingPanel => ref Runtime.Local<Open>().Dialog;

    public static LoadingDialog? StartLoading(bool isFromInts = false)
    {
        // A live dialog is reused, and isFromInts then has no effect.
        if (!loadingPanel.IsLive())
        {
            loadingPanel = DialogUtil.ShowDialogWithContext(nameof(LoadingDialog), new LoadingDialogContext(isFromInts)) as LoadingDialog;
        }

        return loadingPanel;
    }

    public static void EndLoading(bool atOnce = false)
    {
        var open = loadingPanel;
        // Emptied before closing, so a StartLoading during the closing animation opens a new
        // dialog.
        loadingPanel = null;
        if (!open.IsLive())
        {
            return;
        }

        if (atOnce)
        {
            open.DestroyNow();
        }
        else
        {
            open.Close();
        }
    }

    public static void ShowDialog(float dismissTime, Action? dismissCallback) =>
        (DialogUtil.ShowDialog(SelfDismissingName) as LoadingDialog)?.StartAutoDismiss(dismissTime, dismissCallback);

    public void StartAutoDismiss(float dismissTime, Action? dismissCallback) => After(dismissTime, () =>
    {
        Close();
        dismissCallback?.Invoke();
    });

    /// <summary>
    /// Answering true swallows the back key, so the player cannot dismiss the wait.
    /// </summary>
    public override bool HandleBackEvent() => true;

    /// <summary>
    /// The self-dismissing form sets no context, and the pattern then hides the text.
    /// </summary>
    protected override void OnFirstFrame() => loadingText.SetActive(dialogContext is { IsFromInts: true });

    private sealed class Open
    {
        public LoadingDialog? Dialog;
    }
}
