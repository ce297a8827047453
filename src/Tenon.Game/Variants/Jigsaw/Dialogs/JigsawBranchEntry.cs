/*
 * Shows the player's next jigsaw level with buttons to play it, list all levels or read the help.
 * OnAttach builds the panel once, and OnEnable fills it from UserData each time it is enabled, so
 * progress made meanwhile appears. Play and the lock text share one place, and the main line's
 * progress decides which is seen.
 */
namespace Tenon.Game;

/// <summary>The way into the jigsaw line: the level that is next, or the main level that opens the line.</summary>
public sealed class JigsawBranchEntry : Component
{
    public const int UNLOCK_LEVEL = 10;

    private Label level = null!;
    private Label lockContainer = null!;
    private KitButton enterBtn = null!;

    protected override void OnAttach() => Add(Kit.Panel(960, 1400,
        Kit.Card(840, 1040,
            new JigsawSample().At(0, 190).Scaled(1.2f),
            level = Kit.Text("", 80, Theme.DarkInk).Sized(700, 110).At(0, -220),
            Kit.Body("jigsaw_line_text", 720, 160).At(0, -380)).At(0, 120),
        enterBtn = Kit.Button("play", Tone.Leaf, OnEnterClick, width: 460, height: 170).At(0, -540),
        lockContainer = Kit.Heading(width: 520, size: 52).Sized(520, 150).At(0, -530),
        Kit.IconButton("list", Tone.Amber, OnJigsawLevelListClick, size: 140).At(-345, -540),
        Kit.IconButton("help", Tone.Sky, OnHelpClick, size: 140).At(345, -540)));

    protected override void OnEnable()
    {
        var user = UserData.Instance;
        // A highest main level of 9 shows the lock text, and 10 shows the play button. The list
        // and help buttons do not depend on this.
        bool isOpen = user.CurMaxLevel >= UNLOCK_LEVEL;
        level.Text = LevelScreens.Title(user.CurJigsawLevel);
        lockContainer.Text = LocalizedText.Format("tangram_lock_text", UNLOCK_LEVEL);
        lockContainer.SetActive(!isOpen);
        enterBtn.SetActive(isOpen);
    }

    private static void OnJigsawLevelListClick() => BranchLevelDialog.ShowDialog();

    private static void OnHelpClick()
    {
        ClickSound.Play();
        PuzzleHelpDialog.ShowDialog(null);
    }

    private void OnEnterClick()
    {
        if (JigsawModeManager.Instance.GoGame(UserData.Instance.CurJigsawLevel))
        {
            // Stops a second press from calling GoGame again while the dialog is closing.
            enterBtn.GreysOut = enterBtn.Interactable = false;
            Dialog.CloseDialog(nameof(BranchLineListDialog));
        }
    }
}
