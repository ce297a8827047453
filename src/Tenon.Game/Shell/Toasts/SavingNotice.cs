namespace Tenon.Game;

/// <summary>
/// Tells the player when saving begins to fail, and again when it works once more; when a save could not be read and what
/// it held starts afresh; and asks before a close would lose what the disk has not taken.
/// </summary>
public sealed class SavingNotice : Component
{
    /// <summary>Whether the player is still to be told of a save that could not be read.</summary>
    private bool isLossDue;

    private static SaveGroup Saves => Runtime.Current.Saves;

    protected override void OnWake()
    {
        Saves.Changed.Add(OnSavingChanged);
        Saves.Lost.Add(OnLost);
        Runtime.Current.CloseHandler = OnCloseRequested;

        // A disk that was full from the start refused its first write before anyone listened, and the first files are
        // read before anyone listens too.
        if (Saves.IsFailing)
        {
            OnSavingChanged();
        }

        if (Saves.HasLost)
        {
            OnLost();
        }
    }

    protected override void OnDestroy()
    {
        Saves.Changed.Remove(OnSavingChanged);
        Saves.Lost.Remove(OnLost);
        Runtime.Current.CloseHandler = null;
    }

    /// <summary>Files read together, as at the launch, are told of in one notice, at the end of the step that read them.</summary>
    private void OnLost()
    {
        if (!isLossDue)
        {
            isLossDue = true;
            After(Wait.EndOfFrame, () =>
            {
                isLossDue = false;
                TipController.Instance.ShowTip(LocalizedText.Text("saving_lost"));
            });
        }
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
