/*
 * Offers a choice between giving up the streak and keeping it, and runs the caller's callback for
 * the answer. ShowDialog packs both callbacks into the context, and the two buttons and the back
 * key all end in Answer. The level shown is not passed in but read from StreakWinManager on each
 * Show.
 */
namespace Tenon.Game;

/// <summary>Asks once more before a lost level ends the streak.</summary>
public sealed class StreakWinResetDialog : Dialog<StreakWinResetDialogContext>
{
    private Label levelText = null!;

    public static void ShowDialog(Action? giveUp, Action? closeAction) =>
        DialogUtil.ShowDialogWithContext(nameof(StreakWinResetDialog), new StreakWinResetDialogContext(giveUp, closeAction));

    public override void Show()
    {
        base.Show();
        levelText.Text = $"{StreakWinManager.Instance.currentLevel}";
    }

    /// <summary>Closing without an answer would leave the lost level with no way on, so the back key counts as no.</summary>
    public override bool HandleBackEvent()
    {
        OnNoClick();
        return true;
    }

    private void OnConfirmClick() => Answer(dialogContext.giveUp);

    private void OnNoClick() => Answer(dialogContext.closeAction);

    /// <summary>
    /// The callback runs before Close, so it finds this dialog still open; a null callback leaves
    /// only the sound and the closing.
    /// </summary>
    private void Answer(Action? answer)
    {
        ClickSound.Play();
        answer?.Invoke();
        Close();
    }

    /// <summary>
    /// The panel gets no close button, which leaves the two answers and the back key as its ways
    /// out.
    /// </summary>
    [Template(DialogUtil.Folder + nameof(StreakWinResetDialog))]
    private void Build() => BuildPanel(920, 960, Kit.Title("challenge_streak"), close: null,
        Kit.Card(800, 580,
            new Image("challenges/streak").At(-130, 110),
            new Image("challenges/rung").At(140, 60),
            new Image("challenges/rung_current").At(140, 87),
            levelText = Kit.Number("", 68).Outlined(Theme.Edge(Tone.Leaf)).At(140, 100),
            Kit.Body("streak_reset_text", 700, 200).At(0, -160)).At(0, 66),
        Kit.Row(gap: 24,
            Kit.Button("streak_give_up", Tone.Berry, OnConfirmClick, width: 380),
            Kit.Button("streak_keep", Tone.Leaf, OnNoClick, width: 380)).At(0, -340));
}
