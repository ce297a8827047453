/*
 * Builds the level list's page: a pager holding one strip of pages and one of dots, set in a panel
 * with a title, a back button and the arrows. The fields filled here are what the dialog uses on
 * waking, when it sets the page capacity, creates the dots in DownDot and starts the pager.
 */
namespace Tenon.Game;

public sealed partial class LevelDialog
{
    private Node DownDot = null!;
    private LevelList levelList = null!;

    public Scrollview scrollview { get; private set; } = null!;

    private static Node Strip(float width, float height) =>
        new Node("Content").Anchored(Anchor.Left).Pivoted(Anchor.Left).Sized(width, height)
            .Carrying(new RowLayout { Alignment = Anchor.Left });

    [Template(DialogUtil.Folder + nameof(LevelDialog))]
    private void Build()
    {
        var page = LevelListCell.PageSize;
        DownDot = Strip(LevelDownDot.Pitch * (PageCount + 2), LevelDownDot.Pitch);
        var dots = new ScrollView(DownDot, horizontal: true).Sized(LevelDownDot.Pitch * 13, LevelDownDot.Pitch);
        // The dots take no drags of their own, so their position follows the pager.
        dots.Node.IgnoresPointer = true;
        scrollview = new Scrollview(Strip(page.X * PageCount, page.Y), dots).Sized(page.X, page.Y);
        levelList = scrollview.Attach(new LevelList { scrollRect = scrollview });

        BuildPage(
            Kit.Table(),
            Kit.Panel(1020, 1380, Kit.Well(page.X + 12, page.Y + 12, scrollview).At(0, -18)).At(0, 30),
            Kit.Ribbon(Kit.Title("levels")).At(0, 700),
            Kit.RoundButton("back", Tone.Amber, OnBackCLick).At(-448, 848),
            Kit.Group(scrollview.leftButton.At(-410, 0), Kit.Pill(660, 76, dots).At(0, 8), scrollview.rightButton.At(410, 0)).At(0, -780));
    }
}
