namespace Tenon.Game;

/// <summary>The letters that the player has found.</summary>
public sealed class MyBottleDialog : Dialog
{
    /// <summary>The event is switched off, so this opens nothing.</summary>
    public static void ShowDialog()
    {
    }

    [Template(DialogUtil.Folder + nameof(MyBottleDialog))]
    private void Build() => BuildPanel(960, 1440, Kit.Title("bottle_mine"), Kit.CloseButton(Close),
        Kit.Well(850, 1230, new MyBottleListLeader()).At(0, -28));
}
