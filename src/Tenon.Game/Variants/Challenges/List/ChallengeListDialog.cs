/*
 * Lays out the challenge cards on a full screen, 530 apart from top to bottom. Each card finds out
 * on its own first frame whether it is locked or open.
 */
namespace Tenon.Game;

/// <summary>The three challenges, one card each.</summary>
public sealed class ChallengeListDialog : ScreenDialog
{
    /// <summary>
    /// ChapterChallenge.Enter closes the list by this same name.
    /// </summary>
    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(ChallengeListDialog));

    public override void ShowAppearance(Ease ease, float overshoot) => FullDialogAppear();

    [Template(DialogUtil.Folder + nameof(ChallengeListDialog))]
    private void Build() => BuildScreen("ui/table", "challenge", Close,
        new HighScoreClgEntry().At(0, 440),
        new ExpertJigsawEntry().At(0, -90),
        new WinStreakEntry().At(0, -620));
}
