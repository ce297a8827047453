/*
 * Shows a filling bar before an interstitial and then runs the callback given to StartLoading. The
 * dialog does not close itself when the bar is full: the callback has to call EndLoading, as
 * InterstialAdHelper does. The open dialog is remembered in Runtime.Local so that only one is up
 * at a time.
 */
namespace Tenon.Game;

/// <summary>Gives a moment's notice before an interstitial.</summary>
public sealed class LoadingAdDialog : Dialog<LoadingAdDialogContext>
{
    private const float FillSeconds = 1.6f;

    private Image progress = null!;

    private static ref LoadingAdDialog? loadingPanel => ref Runtime.Local<Open>().Dialog;

    /// <summary>A dialog that is open already keeps its own callback.</summary>
    public static LoadingAdDialog? StartLoading(Action? closeCallback)
    {
        // Tests for a live dialog rather than for null, since one may have gone without
        // EndLoading.
        if (!loadingPanel.IsLive())
        {
            var context = new LoadingAdDialogContext(closeCallback);
            loadingPanel = DialogUtil.ShowDialogWithContext(nameof(LoadingAdDialog), context) as LoadingAdDialog;
        }

        return loadingPanel;
    }

    public static void EndLoading(bool atOnce)
    {
        LoadingAdDialog? open = loadingPanel;
        // Forgotten before it closes, so a StartLoading during the closing opens a new dialog.
        loadingPanel = null;
        if (open.IsLive())
        {
            open.Close(isCloseAnim: !atOnce);
        }
    }

    public void StartAutoDismiss(float dismissTime, Action? dismissCallback) => After(dismissTime, () =>
    {
        Close();
        dismissCallback?.Invoke();
    });

    /// <summary>
    /// Swallows the back key, so the bar always gets to its callback.
    /// </summary>
    public override bool HandleBackEvent() => true;

    protected override void OnFirstFrame() => progress.FillTo(1, FillSeconds, Ease.InCubic).OnComplete(dialogContext.CloseCallback);

    [Template(DialogUtil.Folder + nameof(LoadingAdDialog))]
    private void Build()
    {
        BuildPanel(820, 640, title: null, close: null,
            Kit.Card(700, 500,
                Kit.Picture("online/teacup", 240).At(0, 105),
                Kit.Body("interlude_coming", 620, 120).At(0, -75),
                Kit.ProgressBar(560, out progress).At(0, -175)).At(0, 8));
        progress.FillAmount = 0;
    }

    private sealed class Open
    {
        public LoadingAdDialog? Dialog;
    }
}
