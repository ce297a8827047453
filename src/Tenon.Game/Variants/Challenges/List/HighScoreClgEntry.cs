/*
 * Offers the endless game once the player reaches level 15, with a play button and a button for
 * the ranking. Play first checks for lives, then sets the game mode and loads the scene.
 */
namespace Tenon.Game;

/// <summary>The card of the endless game.</summary>
public sealed class HighScoreClgEntry() : ChallengeEntry(ChallengeKind.HighScore, UNLOCK_LEVEL_LIMIT)
{
    public const int UNLOCK_LEVEL_LIMIT = 15;

    protected override void ShowOpen()
    {
        // Moves left to make room for the trophy: the 330 wide button ends at x = 255, and the
        // trophy begins at 270.
        enterBtn.At(ColumnX - 70, ButtonY).SetActive(true);
        card.Holding(
            Kit.Body("challenge_high_score_text", ColumnWidth, 70, size: 40).At(ColumnX, NoticeY + 6),
            Kit.IconButton("trophy", Tone.Amber, OnLeaderBoardClick, size: 140).At(ColumnX + 180, ButtonY));
    }

    /// <summary>An endless game costs a life when it ends, so it needs one to begin.</summary>
    protected override void OnEntryClick()
    {
        ClickSound.Play();
        if (EnergyDialog.ShowIfOutOfLives())
        {
            return;
        }

        // Disabled only after the check for lives, so a player who was turned away can press
        // again, while a second press cannot load the scene twice.
        enterBtn.Interactable = false;
        GameDefine.GAME_TYPE = GameModeType.Challenge;
        LoadSceneUtil.LoadScene(LoadSceneUtil.EndlessSceneName);
        FirebaseAnalyticsUtil.SendUserEvent("clg_highscore_enter");
    }

    private static void OnLeaderBoardClick()
    {
        ClickSound.Play();
        RankingDialog.ShowDialog();
    }
}
