namespace Tenon.Engine;

/// <summary>A rectangle of plain colour, for dimming and shading.</summary>
public sealed class Box : Graphic
{
    public Box(Color color, float cornerRadius = 0) => (Color, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; set; }

    /// <summary>
    /// Also tints what a window of another shape shows beside the screen. For a box that covers the screen, such as a dialog's
    /// shade, which would otherwise leave the wood at the sides bright.
    /// </summary>
    public bool FillsWindow { get; init; }

    internal override int Signature() => CornerRadius.GetHashCode();

    internal override void Draw(Painter painter, Rect rect)
    {
        var paint = painter.ShapePaint(Color, Additive);
        paint.IsAntialias = CornerRadius > 0;
        painter.Canvas.DrawRoundRect(rect.ToSkia(), CornerRadius, CornerRadius, paint);
    }
}
