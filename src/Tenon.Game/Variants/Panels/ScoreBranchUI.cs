namespace Tenon.Game;

/// <summary>Shows the score beside the score to reach.</summary>
public sealed partial class ScoreBranchUI : BranchPlayUI
{
    private HighScoreGoal highScoreGoal = null!;
    private Goal goal = null!;

    public override void Init(BranchPlay branchPlay, MainGameUIController uiController)
    {
        goal = branchPlay.levelInfo.LevelGoals.First(candidate => candidate.type == BlockType.HighScore);
        base.Init(branchPlay, uiController);
        highScoreGoal.Setup(goal, null);
        highScoreGoal.SetActive(false);
    }

    public override void StartUp() => highScoreGoal.StartUp();

    public override void UpdateGoal()
    {
        ShowLimit();
        MainGameController.Instance.CheckGameEndAndShowDialog();
    }

    protected override void ShowLimit()
    {
        goal.currentCount = branchPlay.gameCore.scoreboard.TmpScore;
        limitTxt?.Text = $"{goal.currentCount}";
    }
}
