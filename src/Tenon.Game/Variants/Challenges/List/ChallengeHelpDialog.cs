/*
 * Shows the name, picture and rules of one challenge. ShowDialog passes the kind in the context,
 * and Show fills the labels from it, so Build only has to create them empty.
 */
namespace Tenon.Game;

/// <summary>The rules of one challenge.</summary>
public sealed class ChallengeHelpDialog : Dialog<ChallengeHelpDialogContext>
{
    private const char NoBreakSpace = '\u00A0';

    private Label title = null!;
    private Image picture = null!;
    private Label content = null!;

    public static void ShowDialog(ChallengeKind type) =>
        DialogUtil.ShowDialogWithContext(nameof(ChallengeHelpDialog), new ChallengeHelpDialogContext(type));

    public override void Show()
    {
        base.Show();
        // The card uses the same lookup, so name and picture match it. Here and in the switch
        // below, a kind without its own case gets the high score challenge's content.
        var look = ChallengeEntry.LookOf(dialogContext.type);
        title.Text = LocalizedText.Text(look.TitleKey);
        picture.Sprite = Sprite.Load(look.Picture);
        // No-break spaces mark the gaps between words as places where a line should not wrap.
        content.Text = LocalizedText.Text(dialogContext.type switch
        {
            ChallengeKind.WinStreak => "streak_help_text",
            ChallengeKind.MasterJigsaw => "master_help_text",
            _ => "tournament_help_text",
        }).Replace(' ', NoBreakSpace);
    }

    [Template(DialogUtil.Folder + nameof(ChallengeHelpDialog))]
    private void Build() => BuildPanel(920, 1160, title = Kit.Title(), Kit.CloseButton(ClickSound.Before(Close)),
        Kit.Card(800, 780,
            picture = new Image().Sized(330).At(0, 195),
            content = Kit.Body(width: 700, height: 370, size: 46).At(0, -170)).At(0, 66),
        Kit.Button("ok", Tone.Leaf, ClickSound.Before(Close)).At(0, -440));
}
