/*
 * Lists the jigsaw levels and starts the one pressed, closing this screen and the line's screen
 * beneath it. Presses arrive from BranchLevelListHeader through OnItemClick.
 */
namespace Tenon.Game;

/// <summary>Every level of the jigsaw line, to start any that is open.</summary>
public sealed class BranchLevelDialog : ScreenDialog
{
    public static void ShowDialog()
    {
        if (!CheckDialogShowing(nameof(BranchLevelDialog)))
        {
            DialogUtil.ShowDialog(nameof(BranchLevelDialog));
        }
    }

    private void OnItemClick(BranchLevelItemData data)
    {
        // IsComingSoon needs its own test: that cell has level -1 and highest level 0, so IsUnlock
        // answers true for it.
        if (data.IsComingSoon || !data.IsUnlock())
        {
            return;
        }

        ClickSound.Play(ClickSound.Loud);
        if (JigsawModeManager.Instance.GoGame(data.level))
        {
            Close();
            CloseDialog(nameof(BranchLineListDialog));
        }
    }

    [Template(DialogUtil.Folder + nameof(BranchLevelDialog))]
    private void Build() => BuildScreen("ui/table", "jigsaw_levels", Close,
        Kit.Panel(960, 1640, Kit.Card(850, 1510, new BranchLevelListHeader(OnItemClick)).At(0, 8)).At(0, -90));
}
