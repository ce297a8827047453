namespace Tenon.Game;

/// <summary>A level against the clock.</summary>
public sealed class TimeBranch(GameCore core, LevelInfo level) : BranchPlay(core, level)
{
    /// <summary>The seconds that a revive gives.</summary>
    public const int addTime = 60;

    /// <summary>Never true: the rules core declares the win as the last goal is counted.</summary>
    public override bool CheckGameWin()
    {
        Log.Info("TimeBranch CheckGameWin");
        return false;
    }

    public override void ResetStateOnRevive() => limitValue += addTime;
}
