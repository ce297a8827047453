namespace Tenon.Game;

/// <summary>The record of a lost play.</summary>
public sealed class LevelGameOverDialogTect : DialogContext
{
    public required LevelInfo levelInfo;
    public int backoutUsedCount;
    public int refreshUsedCount;
    public int rewardCoinCount;
    public int reliveCount;
}
