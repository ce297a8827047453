namespace Tenon.Engine;

/// <summary>Text in its node's rectangle, where it wraps and shrinks to fit. On a node with no size it just stands at the pivot.</summary>
public class Label(string text = "", float fontSize = 48) : Graphic
{
    private TextLayout? layout;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = text;

    public float FontSize { get; set; } = fontSize;

    /// <summary>One of the <see cref="Anchor"/> places.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;
    public bool BestFit { get; set; } = true;

    /// <summary>Wrapped lines come out about equally long, so that no word is left alone on the last.</summary>
    public bool EvensLines { get; set; } = true;

    /// <summary>How far the outline reaches beyond the letters; zero for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Its alpha is multiplied by the text's.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline is repeated downward, as a darker lower edge.</summary>
    public float OutlineDrop { get; set; }

    /// <summary>The text's language tag, where it is not the game's.</summary>
    public string? Language { get; set; }

    /// <summary>The room that the text takes up as it is laid out now.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>False when the text spills out of its rectangle even at the smallest size.</summary>
    public bool Fits => Layout.Fits;

    /// <summary>The index before which a text field's caret stands.</summary>
    internal int? Caret { get; set; }

    /// <summary>The part of a text field's text that is selected, drawn on a light band behind the letters.</summary>
    internal (int Start, int End)? Selection { get; set; }

    internal override bool StaysInsideRect => false;

    private TextRequest Request =>
        new(Text, FontSize, Node.Size, Alignment.X, Wraps, BestFit, EvensLines, Language ?? Runtime.Current.TextLanguage);

    private TextLayout Layout => layout != null && layout.Serves(Request) ? layout : layout = new TextLayout(Request);

    internal override int Signature() => HashCode.Combine(Text, FontSize, Alignment, OutlineWidth, OutlineColor, OutlineDrop, Caret, Selection);

    internal override void Draw(Painter painter, Rect rect)
    {
        if (Caret is { } index)
        {
            DrawCaret(painter, rect, index);
        }

        if (Selection is var (start, end))
        {
            DrawSelection(painter, rect, start, end);
        }

        if (Text.Length == 0 || Alpha <= 0 || Layout is not { Blob: { } blob } laid)
        {
            return;
        }

        var corner = rect.Min + (rect.Size - laid.Size) * Alignment;
        var (x, y) = (corner.X, -corner.Y - laid.Size.Y);
        if (OutlineWidth > 0 && OutlineColor.A > 0)
        {
            float shrink = laid.FontSize / FontSize;
            var outline = painter.ShapePaint(OutlineColor.WithAlpha(OutlineColor.A * Alpha), strokeWidth: 2 * OutlineWidth * shrink);
            if (OutlineDrop != 0)
            {
                painter.Canvas.DrawText(blob, x, y + OutlineDrop * shrink, outline);
            }

            painter.Canvas.DrawText(blob, x, y, outline);
        }
        painter.Canvas.DrawText(blob, x, y, painter.ShapePaint(Color, Additive));
    }

    private void DrawCaret(Painter painter, Rect rect, int index)
    {
        var size = new Vector2(0.06f, 1.05f) * Layout.FontSize;
        painter.Canvas.DrawRect(new Rect(CaretPlace(rect, index) - size / 2, size).ToSkia(), painter.ShapePaint(Color));
    }

    /// <summary>A field holds one line, so the band runs straight from one end of the selection to the other.</summary>
    private void DrawSelection(Painter painter, Rect rect, int start, int end)
    {
        const float BandAlpha = 0.3f;
        var (from, to) = (CaretPlace(rect, start), CaretPlace(rect, end));
        float height = 1.1f * Layout.FontSize;
        var band = new Rect(new Vector2(from.X, from.Y - height / 2), new Vector2(to.X - from.X, height));
        painter.Canvas.DrawRect(band.ToSkia(), painter.ShapePaint(Color.WithAlpha(Color.A * BandAlpha)));
    }

    private Vector2 CaretPlace(Rect rect, int index) =>
        rect.Min + (rect.Size - Layout.Size) * Alignment + Layout.CaretPlace(Text[..Math.Min(index, Text.Length)]);
}
