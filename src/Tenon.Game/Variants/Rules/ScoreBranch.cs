namespace Tenon.Game;

/// <summary>A level that is won by reaching a score.</summary>
public sealed class ScoreBranch(GameCore core, LevelInfo level) : BranchPlay(core, level)
{
    public readonly Goal scoreGoal = level.LevelGoals.First(goal => goal.type == BlockType.HighScore);

    public override bool CheckGameWin() => gameCore.scoreboard.TmpScore >= scoreGoal.total;

    public override bool CheckGameEnd() => false;
}
