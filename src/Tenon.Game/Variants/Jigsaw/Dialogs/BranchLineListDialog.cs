/*
 * Shows the jigsaw line's entry as a full screen and, shortly after opening, has the mask pool
 * make the masks of the player's current level ahead of play.
 */
namespace Tenon.Game;

/// <summary>The jigsaw line's own screen.</summary>
public sealed class BranchLineListDialog : ScreenDialog
{
    private const float PreCacheDelaySeconds = 0.5f;

    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(BranchLineListDialog));

    public override void Show()
    {
        base.Show();
        After(PreCacheDelaySeconds, PreCache);
    }

    public override void ShowAppearance(Ease ease, float overshoot) => FullDialogAppear();

    private void PreCache()
    {
        // The dialog can be closed during the delay, and then the slow work of making masks is
        // skipped.
        if (!isClosed)
        {
            JIgsawBlockMaskImagePool.Instance.PreCacheMaskImage(LevelNodeType.PuzzleNode, UserData.Instance.CurJigsawLevel);
        }
    }

    [Template(DialogUtil.Folder + nameof(BranchLineListDialog))]
    private void Build() => BuildScreen("ui/table", "jigsaw_line", Close, new JigsawBranchEntry().At(0, -50));
}
