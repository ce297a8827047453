/*
 * Tells the player that a line of levels is finished, with the wording chosen by the node type in
 * the context. ShowDialog wraps that type, Build makes the label, and Show writes the text into
 * it. Both buttons simply close the notice, so a caller that wants something behind it must open
 * that first, as the win dialog does.
 */
namespace Tenon.Game;

/// <summary>The notice that every level of a line has been won.</summary>
public sealed class AllLevelClearDialog : Dialog<AllLevelClearDialogContext>
{
    private Label desc = null!;

    public static void ShowDialog(LevelNodeType type) =>
        DialogUtil.ShowDialogWithContext(nameof(AllLevelClearDialog), new AllLevelClearDialogContext { type = type });

    public override void Show()
    {
        base.Show();
        // Any other type gets the general text: the win dialog passes PuzzleNode after the last
        // jigsaw, which ends up there.
        desc.Text = LocalizedText.Text(dialogContext.type switch
        {
            LevelNodeType.ExpertJigsawNode => "all_masterlevels_text",
            LevelNodeType.StreakWin => "all_streaklevels_text",
            _ => "alllevels_text",
        });
    }

    /// <summary>Only its buttons close the notice.</summary>
    public override bool HandleBackEvent() => true;

    private void OnYesClick()
    {
        ClickSound.Play(ClickSound.Loud);
        Close();
    }

    private void OnCloseClick() => Close();

    [Template(DialogUtil.Folder + nameof(AllLevelClearDialog))]
    private void Build() => BuildPanel(900, 1080, Kit.Title("all_clear"), Kit.CloseButton(OnCloseClick),
        Kit.Card(780, 690,
            Celebration.Rays(520).At(0, 100),
            Celebration.Laurels(220).Scaled(0.9f).At(0, 90),
            new Image("results/cup").Scaled(0.9f).At(0, 110),
            Celebration.Twinkles(520, 340).At(0, 110),
            desc = Kit.Body(width: 700, height: 210).At(0, -210)).At(0, 80),
        mainButtonContainer = Kit.Group(Kit.Button("ok", Tone.Leaf, OnYesClick, 460, 170)).At(0, -385));
}
