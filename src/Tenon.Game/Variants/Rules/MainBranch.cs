namespace Tenon.Game;

/// <summary>An ordinary level: won by its goals, with no limit to spend.</summary>
public sealed class MainBranch(GameCore core, LevelInfo level) : BranchPlay(core, level)
{
    public override bool CheckGameWin() => levelInfo.IsAllGoalFinish();
}
