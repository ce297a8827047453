namespace Tenon.Game;

/// <summary>Asks before the game ends, and warns when what has not been saved would be lost.</summary>
public sealed class ConfirmQuitDialog : Dialog
{
    private LocalizedText message = null!;

    private static string MessageKey => Runtime.Current.Saves.IsFailing ? "quit_unsaved_text" : "quit_game_text";

    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(ConfirmQuitDialog));

    public static void OnQuitClickEvent() => Runtime.Current.RequestQuit();

    protected override void OnWake()
    {
        base.OnWake();
        Runtime.Current.Saves.Changed.Add(OnSavingChanged);
    }

    protected override void OnDestroy() => Runtime.Current.Saves.Changed.Remove(OnSavingChanged);

    // Saving can begin to fail, or work again, while the question is open.
    private void OnSavingChanged()
    {
        message.localizedKey = MessageKey;
        message.UpdateLocalizedText();
    }

    [Template(DialogUtil.Folder + nameof(ConfirmQuitDialog))]
    private void Build()
    {
        var body = Kit.Body(MessageKey, height: 170);
        message = body.Get<LocalizedText>()!;
        BuildPanel(900, 860, Kit.Title("quit_game_title"), Kit.CloseButton(Close),
            Kit.Card(780, 490, Kit.Picture("ui/logo", 320).At(0, 90), body.At(0, -130)).At(0, 65),
            Kit.Row(gap: 30,
                Kit.Button("quit", Tone.Berry, OnQuitClickEvent, width: 340),
                Kit.Button("stay", Tone.Leaf, Close, width: 340)).At(0, -290));
    }
}
