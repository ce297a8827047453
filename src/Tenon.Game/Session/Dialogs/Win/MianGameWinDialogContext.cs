namespace Tenon.Game;

/// <summary>The record of a won play.</summary>
public sealed class MianGameWinDialogContext : DialogContext
{
    public required LevelInfo levelInfo;
    public int backoutUsedCount;
    public int refreshUsedCount;

    /// <summary>Coins collected during the level.</summary>
    public int rewardCoinCount;

    public int reliveCount;
    public int curLevel;
}
