namespace Tenon.Game;

/// <summary>
/// Tells the player when saving begins to fail, and again when it works once more; and asks before a close would lose what
/// the disk has not taken.
/// </summary>
public sealed class SavingNotice : Component
{
    private static SaveGroup Saves => Runtime.Current.Saves;

    protected override void OnWake()
    {
        Saves.Changed.Add(OnSavingChanged);
        Runtime.Current.CloseHandler = OnCloseRequested;

        // A disk that was full from the start refused its first write before anyone listened.
        if (Saves.IsFailing)
        {
            OnSavingChanged();
        }
    }

    protected override void OnDestroy()
    {
        Saves.Changed.Remove(OnSavingChanged);
        Runtime.Current.CloseHandler = null;
    }

    private static void OnSavingChanged() =>
        TipController.Instance.ShowTip(LocalizedText.Text(Saves.IsFailing ? "saving_failed" : "saving_works"));

    private static void OnCloseRequested()
    {
        if (!Saves.IsFailing)
        {
            Runtime.Current.RequestQuit();
        }
        else if (!Dialog.CheckDialogShowing(nameof(ConfirmQuitDialog)))
        {
            ConfirmQuitDialog.ShowDialog();
        }
    }
}
