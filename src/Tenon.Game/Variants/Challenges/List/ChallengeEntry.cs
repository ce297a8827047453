namespace Tenon.Game;

/// <summary>A card of the challenge list. Until the challenge opens, it names the main level that opens it.</summary>
public abstract class ChallengeEntry(ChallengeKind kind, int unlockLevel) : Component
{
    /// <summary>The middle of the column to the right of the picture.</summary>
    protected const float ColumnX = 160;

    protected const float ColumnWidth = 480;
    protected const float NoticeY = 40;
    protected const float ButtonY = -100;

    protected KitButton enterBtn = null!;
    protected Image card = null!;
    private Label lockedText = null!;
    private Node lockGroup = null!;

    /// <summary>The challenge's picture, and the key of its name.</summary>
    public static (string Picture, string TitleKey) LookOf(ChallengeKind kind) => kind switch
    {
        ChallengeKind.WinStreak => ("challenges/streak", "challenge_streak"),
        ChallengeKind.MasterJigsaw => ("challenges/master", "challenge_master"),
        _ => ("challenges/high_score", "challenge_high_score"),
    };

    protected abstract void OnEntryClick();

    /// <summary>Sets up the card of a challenge that the player has reached.</summary>
    protected abstract void ShowOpen();

    protected override void OnAttach()
    {
        var (picture, titleKey) = LookOf(kind);
        Add(Kit.Panel(990, 510,
            card = Kit.Card(910, 420,
                Kit.Slot(330, 360, new Image(picture)).At(-262, 0),
                Kit.Body(titleKey, ColumnWidth - 40, 84, size: 60).Tinted(Theme.DarkInk).At(ColumnX, 138),
                enterBtn = Kit.Button("play", Tone.Leaf, OnEntryClick, width: 330, height: 140).At(ColumnX, ButtonY).Hidden(),
                lockGroup = Kit.Group(
                    Kit.Icon("lock", 100).Tinted(Color.Hex(0xC98A45)).At(0, 20),
                    lockedText = Kit.Body(width: ColumnWidth, height: 64, size: 44).At(0, ButtonY)).At(ColumnX, 0).Hidden()).At(0, 8),
            Kit.RoundButton("help", Tone.Sky, OnHelpDialog, size: 104).At(440, 200)));
        enterBtn.GreysOut = false;
    }

    protected override void OnFirstFrame()
    {
        if (UserData.Instance.CurMaxLevel >= unlockLevel)
        {
            ShowOpen();
            return;
        }

        lockedText.Text = LocalizedText.Format("tangram_lock_text", unlockLevel);
        lockGroup.SetActive(true);
    }

    private void OnHelpDialog() => ChallengeHelpDialog.ShowDialog(kind);
}
