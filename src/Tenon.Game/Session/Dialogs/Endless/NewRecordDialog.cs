/*
 * Celebrates an endless game that beat the best score: it has the level data deleted, the new best
 * stored and that best drawn in digits. The home button and the back key close the dialog and go
 * home. Playing again selects the endless mode and goes through EndlessReplay, with the caller's
 * gameEnd as the step before the scene loads.
 */
namespace Tenon.Game;

/// <summary>The end of an endless game that beat the best score.</summary>
public sealed class NewRecordDialog : Dialog<NewRecordDialogtext>
{
    private Node titleTxt = null!;
    private Node star = null!;
    private Node scoreText = null!;

    public static void ShowDialog(Action? gameEnd) =>
        DialogUtil.ShowDialogWithContext(nameof(NewRecordDialog), new NewRecordDialogtext { gameEnd = gameEnd });

    public override void Show()
    {
        base.Show();
        QuietSound.Play(SoundConstants.Target_Appear);
        ShowAnim();
        MainGameController.Instance.DeleteLevelData();
        // Must come before Draw: the digits are read from UserData.HighestScore, not from the
        // context, and would otherwise show the old best.
        MainGameController.Instance.SaveHigherScore();
        ScoreDigits.Draw(UserData.Instance.HighestScore, scoreText, ScoreDigits.RecordTemplate, SpritesVars.Instance.ScoreSprite);
    }

    public override bool HandleBackEvent()
    {
        ClosePanel();
        return true;
    }

    private void ShowAnim()
    {
        titleTxt.Scaled(0).ScaleTo(1, 0.2f, Ease.OutBack).Delayed(0.3f);
        star.Scaled(0).ScaleTo(1, 0.2f).Delayed(0.5f);
    }

    private void OnReplayClick()
    {
        // MainGameController.StartsByItself tests this in the scene's first frame; outside
        // Challenge and Daily the controller would not start the game there.
        GameDefine.GAME_TYPE = GameModeType.Challenge;
        Prefs.SetInt(Scoreboard.RecordScoreKey, 0);
        EndlessReplay.From(this, dialogContext.gameEnd);
    }

    private void ClosePanel()
    {
        ClickSound.Play();
        Close(() => LoadSceneUtil.GoToHome(TranslateType.Back));
    }

    [Template(DialogUtil.Folder + nameof(NewRecordDialog))]
    private void Build()
    {
        // The panel gets no close button, so the ways out are the two buttons at the bottom and
        // the back key.
        BuildPanel(900, 1100, title: null, close: null,
            Kit.Card(780, 710,
                star = Kit.Group(
                    Celebration.Rays(560),
                    Celebration.Laurels(230).At(0, -10),
                    new Image("results/cup"),
                    Celebration.Twinkles(540, 360)).At(0, 80),
                scoreText = ScoreDigits.Row().At(0, -228)).At(0, 80),
            titleTxt = Kit.Group(Celebration.Banner("banner_record", "new_record", Theme.Edge(Tone.Plum)).Scaled(0.9f)).At(0, 500),
            mainButtonContainer = Kit.Row(gap: 16,
                Kit.IconButton("home", Tone.Amber, ClosePanel, 160),
                Kit.Button("play_again", Tone.Leaf, OnReplayClick, 580, 170, "retry")).At(0, -395));
        frameImage.Add(Celebration.Confetti());
    }
}
