namespace Tenon.Game;

/// <summary>How a level variant is won and lost. The session asks after every move.</summary>
public abstract class BranchPlay(GameCore gameCore, LevelInfo levelInfo)
{
    public readonly BranchType branchType = levelInfo.branchType;
    public readonly GameCore gameCore = gameCore;
    public readonly LevelInfo levelInfo = levelInfo;

    /// <summary>The moves or seconds that are left. The variant's display spends them.</summary>
    public int limitValue = levelInfo.branchLimitValue;

    public virtual bool CheckGameEnd() => limitValue <= 0;

    /// <summary>Gives some of the limit back after the variant's own rule ended the level.</summary>
    public virtual void ResetStateOnRevive()
    {
    }

    public abstract bool CheckGameWin();
}
