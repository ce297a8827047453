/*
 * Builds the landing preview for a carried piece and places, shows or hides it on request. Of
 * binds the shadow to the piece's own record and cell pitch, then lays out one image per block, so
 * its outline matches the piece. It starts at alpha 0, and SetPosition and the fades work
 * independently, so moving the shadow does not reveal it.
 */
namespace Tenon.Game;

/// <summary>The faint copy of a carried piece that lies on the board where the piece would land.</summary>
public sealed class WidgetShadow : WidgetBase
{
    private const string TemplatePath = "TarvelWidgets/WidgetShadow";
    private const string CellTemplatePath = "TarvelWidgets/BlockShadow";

    /// <summary>A new shadow of a piece, unseen until the board finds it a place.</summary>
    public static WidgetShadow Of(WidgetBase piece)
    {
        var shadow = Resources.Instantiate<WidgetShadow>(TemplatePath, BoardZone.Instance.Find("WidgetShadows"));
        shadow.Init(piece.widgetDataModel, piece.boxWidth);
        shadow.Setup(piece.Node.AnchoredPosition, piece.Node.SizeDelta);
        foreach (var block in piece.blocks)
        {
            Resources.Instantiate(CellTemplatePath, shadow.moveChildRectTransform)
                .Scaled(block.NormalScale)
                .At(piece.CellPosition(block.col, block.row, piece.boxWidth));
        }

        return shadow;
    }

    public void Setup(Vector2 anchoredPosition, Vector2 sizeDelta) => this.At(anchoredPosition).Node.SizeDelta = sizeDelta;

    /// <summary>
    /// Unlike the base version, this subtracts no lift, since the cell layer here is not raised.
    /// For a piece 2 columns by 1 row at pitch 100, boxCentrePosition is (50, 0), so the shadow's
    /// centre lands 50 left of the given point.
    /// </summary>
    public override void SetPosition(Node parent, Vector2 position)
    {
        if (this.IsLive() && parent.IsLive())
        {
            this.SetParent(parent);
            Move(position - boxCentrePosition);
        }
    }

    public void Move(Vector2 targetPos) => this.At(targetPos);

    public void ShowSelf(float time) => Fade(1, time);

    public void HideSelf(float time) => Fade(0, time);

    private void Fade(float alpha, float seconds)
    {
        // A time of zero or less sets the alpha at once, without a tween.
        if (seconds > 0)
        {
            Node.FadeTo(alpha, seconds);
        }
        else
        {
            SetAlpha(alpha);
        }
    }

    [Template(TemplatePath)]
    private void Build() => this.Faded(0).Holding(moveChildRectTransform = new Node("Cells"));

    [Template(CellTemplatePath)]
    [Template("TarvelWidgets/3DWidget/LeftShadow")]
    [Template("TarvelWidgets/3DWidget/RightShadow")]
    private static Image BuildCell() => new Image("pieces/shadow_cell").Sized(TarvelBlockStatic.Side);
}
