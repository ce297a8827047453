/*
 * Shows the final score of an endless game, in digit pictures and as text, next to the best score,
 * and has the controller save a higher one. From here the player goes home, by button or back key,
 * or plays again through EndlessReplay, which checks lives and loads the scene anew. Retry takes
 * another route: it closes the dialog and resets the game with neither a lives check nor a load.
 */
namespace Tenon.Game;

/// <summary>The end of an endless game: its score beside the best.</summary>
public sealed class LoseDialog : Dialog<LoseDialogContext>
{
    private Label bestScoreText = null!;
    private Node scoreParent = null!;
    private Label currentScore = null!;

    public static void ShowDialog(int score) =>
        DialogUtil.ShowDialogWithContext(nameof(LoseDialog), new LoseDialogContext { score = score });

    public override void Show()
    {
        LevelScreens.MuteSceneLoader();
        QuietSound.Play(SoundConstants.Target_Appear);
        // Read before SaveHigherScore below, so this line gives the best score as it stood when
        // the dialog opened.
        bestScoreText.Text = LocalizedText.Format("best", UserData.Instance.HighestScore);
        base.Show();
        ScoreDigits.Draw(dialogContext.score, scoreParent, ScoreDigits.FinalTemplate, SpritesVars.Instance.ScoreNum);
        currentScore.Text = LocalizedText.Format("score_line", dialogContext.score);
        MainGameController.Instance.SaveHigherScore();
    }

    public override bool HandleBackEvent()
    {
        GoHome();
        return true;
    }

    /// <summary>Starts afresh in place, without loading the scene again.</summary>
    public void Retry()
    {
        ClickSound.Play();
        Close(MainGameController.Instance.ResetGame);
    }

    private void GoHome()
    {
        ClickSound.Play();
        LoadSceneUtil.GoToHome(TranslateType.Back);
        Close();
    }

    /// <summary>
    /// The reset is passed as the step before the load, so it does not run when the player is out
    /// of lives and the dialog stays open.
    /// </summary>
    private void RetryLevels() => EndlessReplay.From(this, () => MainGameController.Instance.ResetGame());

    [Template(DialogUtil.Folder + nameof(LoseDialog))]
    private void Build() => BuildPanel(900, 1100, Kit.Title("game_over"), Kit.CloseButton(GoHome),
        Kit.Card(780, 710,
            Buddy.Create(Mood.Sad).Scaled(0.7f).At(0, 190),
            scoreParent = ScoreDigits.Row().At(0, -40),
            currentScore = Kit.Body(width: 600, height: 64, size: 44).Named("CurrentScore").At(0, -160),
            Kit.Slot(640, 110,
                Kit.Picture("results/cup", 90).At(-255, 0),
                bestScoreText = Kit.Body(width: 490, height: 84, size: 54).At(45, 0)).At(0, -262)).At(0, 80),
        mainButtonContainer = Kit.Row(gap: 16,
            Kit.IconButton("home", Tone.Amber, GoHome, 160),
            Kit.Button("play_again", Tone.Leaf, RetryLevels, 580, 170, "retry")).At(0, -395));
}
