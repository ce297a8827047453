namespace Tenon.Game;

/// <summary>A level whose goals must be met within a number of moves.</summary>
public sealed class MovesBranch(GameCore core, LevelInfo level) : BranchPlay(core, level)
{
    /// <summary>The moves that a revive gives.</summary>
    public const int addMoves = 10;

    public override bool CheckGameWin() => levelInfo.IsAllGoalFinish();

    public override void ResetStateOnRevive() => limitValue += addMoves;
}
