/*
 * Lays out the prop bar, with rotate left of the centre and refresh right of it, and keeps the
 * parts that the bar's logic updates. The glow and the tip start hidden and follow rotate mode
 * through UpdateTransWidgetState.
 */
namespace Tenon.Game;

public sealed partial class MainGameBottomUI
{
    private PropButton transWidgetBtn = null!;
    private PropButton refreshBtn = null!;
    private Image transWidgetHeightLightImage = null!;
    private Image transWidgetTip = null!;

    public static MainGameBottomUI Create()
    {
        var bar = new MainGameBottomUI();
        // The glow shares the rotate button's X of -140, so the two must be moved together.
        return bar.Holding(
            bar.transWidgetHeightLightImage = new Image("fx/glow").Sized(380, 300).Tinted(Theme.Gold)
                .At(-PageGeometry.PropX, 8).Hidden(),
            bar.transWidgetBtn = new PropButton("rotate", GameDefine.TRANS_WIDGET_EXPEND, bar.OnTransWidgetClick)
                .At(-PageGeometry.PropX, 0),
            bar.refreshBtn = new PropButton("refresh", GameDefine.REFESH_EXPEND, bar.OnRefreshClick)
                .At(PageGeometry.PropX, 0),
            bar.transWidgetTip = Kit.Pill(720, 64, Kit.Heading("rotate_tip", 660, 38)).At(0, 402).Hidden()
                .Sorted(PageGeometry.BoardLabelSorting));
    }
}
