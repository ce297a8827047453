namespace Tenon.Game;

/// <summary>Tells the player when saving begins to fail, and again when it works once more.</summary>
public sealed class SavingNotice : Component
{
    private static PendingSaves Saves => Runtime.Current.Saves;

    protected override void OnWake()
    {
        Saves.Changed.Add(OnSavingChanged);

        // A disk that was full from the start refused its first write before anyone listened.
        if (Saves.IsFailing)
        {
            OnSavingChanged();
        }
    }

    protected override void OnDestroy() => Saves.Changed.Remove(OnSavingChanged);

    private static void OnSavingChanged() =>
        TipController.Instance.ShowTip(LocalizedText.Text(Saves.IsFailing ? "saving_failed" : "saving_works"));
}
