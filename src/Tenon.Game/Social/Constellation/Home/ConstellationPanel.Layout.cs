/*
 * Lays out the pager: a clipped window over a strip of pages, an arrow on either side and a row of
 * dots. The rest of the class adds one dot per loaded cell and recolours the dots whenever it
 * moves the strip.
 */
namespace Tenon.Game;

public sealed partial class ConstellationPanel
{
    /// <summary>The dot of any page, and of the page on show.</summary>
    private static readonly string[] dotSprites = ["constellation/page_dot", "constellation/page_dot_current"];

    private readonly List<Image> dotList = [];
    private Node contentRect = null!;
    private Node dotRow = null!;
    private KitButton leftBtn = null!;
    /// <summary>
    /// Uses the left button's arrow picture, mirrored by an x scale of -1.
    /// </summary>
    private KitButton rightBtn = null!;

    protected override void OnAttach() => this.Sized(ConstellationCell.PageWidth, 1140).Holding(
        new Node("Window").Stretched().Clipping().Holding(contentRect = new Node("Pages")),
        leftBtn = Kit.RoundButton("back", Tone.Plum, PrePage).Named("Left").At(-462, 0),
        rightBtn = Kit.RoundButton("back", Tone.Plum, NextPage).Named("Right").At(462, 0).Scaled(-1, 1),
        dotRow = Kit.Row(gap: 14).At(0, -610));

    private void AddDot()
    {
        dotList.Add(new Image().Sized(36));
        dotRow.Add(dotList[^1]);
    }

    /// <summary>
    /// Reads currentPage, so the page must be set before this is called.
    /// </summary>
    private void ChangeDot()
    {
        foreach (var (page, dot) in dotList.Index())
        {
            dot.Sprite = Sprite.Load(dotSprites[page == currentPage ? 1 : 0]);
        }
    }
}
