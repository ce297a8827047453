/*
 * Shows the score handed over in its context. The close button and the home button both run
 * GoHome, which loads the home scene and closes the dialog.
 */
namespace Tenon.Game;

/// <summary>Shows a score, and leads home whichever way it is left.</summary>
public sealed class ChallengeUnlockDialog : Dialog<LoseDialogContext>
{
    private Label scoreText = null!;

    /// <summary>
    /// Only the score is set; whatever else the context holds keeps its default.
    /// </summary>
    public static void ShowDialog(int score) =>
        DialogUtil.ShowDialogWithContext(nameof(ChallengeUnlockDialog), new LoseDialogContext { score = score });

    public override void Show()
    {
        base.Show();
        scoreText.Text = $"{dialogContext.score}";
    }

    private void GoHome()
    {
        LoadSceneUtil.GoToHome(TranslateType.Back);
        Close();
    }

    [Template(DialogUtil.Folder + nameof(ChallengeUnlockDialog))]
    private void Build() => BuildPanel(860, 920, Kit.Title("challenge"), Kit.CloseButton(GoHome),
        Kit.Card(740, 540,
            new Image("challenges/high_score").At(0, 90),
            scoreText = Kit.Number("", 120).Sized(600, 160).At(0, -150)).At(0, 66),
        Kit.Button("home", Tone.Leaf, GoHome, width: 460, icon: "home").At(0, -320));
}
