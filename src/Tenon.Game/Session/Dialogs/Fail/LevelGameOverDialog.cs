namespace Tenon.Game;

/// <summary>
/// The way to the fail panel, which lives inside the goal dialog so that a retry leads straight to the goals. The retry sets the
/// level out behind them, so Play goes back to the level that stands there rather than building it again.
/// </summary>
public static class LevelGameOverDialog
{
    public static void ShowDialog(
        LevelInfo levelInfo, int backoutUsedCount, int refreshUsedCount, int rewardCoinCount, int reliveCount) =>
        ElementCollectDialog.ShowDialog(levelInfo, LevelNodeType.MainNode, translateType: TranslateType.Back, levelGameOverDialogTect: new()
        {
            levelInfo = levelInfo,
            backoutUsedCount = backoutUsedCount,
            refreshUsedCount = refreshUsedCount,
            rewardCoinCount = rewardCoinCount,
            reliveCount = reliveCount,
        });
}
