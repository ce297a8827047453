/*
 * Mirrors the scoreboard's running score into the level's HighScore goal and onto the card. Init
 * ties the goal to its widget and hides the widget until StartUp pops it in.
 */
namespace Tenon.Game;

/// <summary>Shows the score beside the score to reach.</summary>
public sealed class ScoreBranchUI : BranchPlayUI
{
    private HighScoreGoal highScoreGoal = null!;
    private Goal goal = null!;

    public override void Init(BranchPlay branchPlay, MainGameUIController uiController)
    {
        // The goal is looked up before base.Init, so it is in place for any ShowLimit call from
        // then on. First throws if the level has no HighScore goal.
        goal = branchPlay.levelInfo.LevelGoals.First(candidate => candidate.type == BlockType.HighScore);
        base.Init(branchPlay, uiController);
        highScoreGoal.Setup(goal, null);
        highScoreGoal.SetActive(false);
    }

    public override void StartUp() => highScoreGoal.StartUp();

    public override void UpdateGoal()
    {
        // The new score is written to the goal before the check for the end of the game runs.
        ShowLimit();
        MainGameController.Instance.CheckGameEndAndShowDialog();
    }

    protected override void ShowLimit()
    {
        goal.currentCount = branchPlay.gameCore.scoreboard.TmpScore;
        limitTxt?.Text = $"{goal.currentCount}";
    }

    protected override Image Build() => Kit.Plate(760, CardHeight,
        Kit.Picture("goals/highscore", 100).At(-290, FaceY),
        Kit.Body("limit_score", 180, 40, size: 30).At(-134, FaceY + 40),
        LimitNumber(190).At(-134, FaceY - 14),
        Divider().At(0, FaceY),
        GoalContainer.Sized(340, CardHeight).At(190, FaceY),
        highScoreGoal = new HighScoreGoal().At(190, FaceY));
}
