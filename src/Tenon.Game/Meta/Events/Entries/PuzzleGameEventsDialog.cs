/*
 * Introduces the jigsaw line in one of two forms, chosen by the flag in the dialog's context:
 * open, with a play button, or locked, with the level that unlocks it. IsShowEvents decides
 * whether the introduction is due and uses up its single showing, while ShowDialog only passes the
 * flag on. Build makes both the button and the label, and Show picks the one to display.
 */
namespace Tenon.Game;

/// <summary>Introduces the line of jigsaw pictures, once, when it unlocks.</summary>
public sealed class PuzzleGameEventsDialog : Dialog<PuzzleGameEventsDialogContext>
{
    public const string PrefKey_IsFirstShow = "pg_is_first_show";

    private readonly Label unlockAtTxt = Kit.Heading(size: 52);
    private KitButton goButton = null!;

    public static void ShowDialog(bool isOpen) =>
        DialogUtil.ShowDialogWithContext(nameof(PuzzleGameEventsDialog), new PuzzleGameEventsDialogContext(isOpen));

    public static bool IsEventsOpen() => UserData.Instance.CurMaxLevel >= HomeEntryManager.MINI_GAME_TAB_LEVEL;

    /// <summary>True the first time that it is asked with the line open.</summary>
    public static bool IsShowEvents()
    {
        // A missing key reads as 1, which means not shown yet. While the line is locked the method
        // leaves here without touching the flag, so the one showing is kept for later.
        if (!IsEventsOpen() || Prefs.GetInt(PrefKey_IsFirstShow, 1) != 1)
        {
            return false;
        }

        Prefs.SetInt(PrefKey_IsFirstShow, 0);
        return true;
    }

    public override void Show()
    {
        base.Show();
        // The button and the label lie almost on the same spot, so exactly one of them is made
        // visible.
        goButton.SetActive(dialogContext.isOpen);
        unlockAtTxt.SetActive(!dialogContext.isOpen);
        unlockAtTxt.Text = LocalizedText.Format("unlock_at_level", HomeEntryManager.MINI_GAME_TAB_LEVEL);
    }

    private void OnGoClick()
    {
        if (dialogContext.isOpen)
        {
            JigsawModeManager.Instance.GoGame(UserData.Instance.CurJigsawLevel);
            HomeEntryManager.Instance.OnMiniTabClick();
        }

        Close();
    }

    [Template(DialogUtil.Folder + nameof(PuzzleGameEventsDialog))]
    private void Build() => BuildPanel(900, 1040, Kit.Title("jigsaw_line"), Kit.CloseButton(Close),
        Kit.Card(780, 660, new Image("home/jigsaw").At(0, 115), Kit.Body("jigsaw_intro", height: 200).At(0, -190)).At(0, 70),
        goButton = Kit.Button("play", Tone.Leaf, OnGoClick, width: 460).At(0, -380),
        unlockAtTxt.At(0, -370));
}
