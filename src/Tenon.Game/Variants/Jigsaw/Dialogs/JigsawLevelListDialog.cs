namespace Tenon.Game;

/// <summary>A titled screen with no contents of its own.</summary>
public sealed class JigsawLevelListDialog : ScreenDialog
{
    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(JigsawLevelListDialog));

    [Template(DialogUtil.Folder + nameof(JigsawLevelListDialog))]
    private void Build() =>
        BuildScreen("ui/table", "jigsaw_levels", Close, Kit.Panel(800, 690, Kit.Card(680, 560, new JigsawSample()).At(0, 8)));
}
