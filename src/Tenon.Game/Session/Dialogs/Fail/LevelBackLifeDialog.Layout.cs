/*
 * Lays out the revive offer with the pictures of all variants in place at once; InitDataByBranch
 * later shows the one that fits and hides the rest. It finds them by node name, so each name must
 * stay equal to that of its BranchType value.
 */
namespace Tenon.Game;

public sealed partial class LevelBackLifeDialog
{
    private Label titleTxt = null!;
    private Label detailTxt = null!;

    private Node elementGroup = null!;

    /// <summary>
    /// The two faces of the prison-break picture: extra moves, or a step taken back after a
    /// capture. InitDataByBranch turns on one and turns off the other.
    /// </summary>
    private Node addMoveContainer = null!;
    private Node catchedContainer = null!;

    /// <summary>One picture for each way to lose, named after its variant.</summary>
    private IEnumerable<Node> reviveTagGroup => elementGroup.Children;

    [Template(DialogUtil.Folder + nameof(LevelBackLifeDialog))]
    private void Build() => BuildOffer(titleTxt = Kit.Title(),
        Celebration.Rays(460).At(0, 70),
        elementGroup = Kit.Group(
            SmallPieces().Named(nameof(BranchType.Main)),
            SmallPieces().Named(nameof(BranchType.HighScore)),
            Bonus("variants/clock", ExtraSeconds).Named(nameof(BranchType.LimitTime)),
            Bonus("variants/moves", ExtraMoves).Named(nameof(BranchType.LimitMoves)),
            Kit.Group(
                addMoveContainer = Bonus("goals/prisoner", ExtraMoves),
                catchedContainer = Kit.Row(gap: 10,
                    Kit.Picture("goals/police", 200), Kit.Picture("results/undo", 180), Kit.Picture("goals/prisoner", 200)))
                .Named(nameof(BranchType.PrisonBreak))).At(0, 70),
        detailTxt = Kit.Body(width: 700, height: 150).At(0, -185));

    /// <summary>
    /// For the clock and the moves, the amount is the same constant that Offers puts into the text,
    /// so picture and wording agree.
    /// </summary>
    private static Node Bonus(string picture, int amount) => Kit.Group(
        Kit.Picture(picture, 250).At(-130, 0),
        Kit.Text($"+{amount}", 130, Theme.Cream).Outlined(Theme.Edge(Tone.Leaf)).At(160, -20));
}
