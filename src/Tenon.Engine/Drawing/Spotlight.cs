using SkiaSharp;

namespace Tenon.Engine;

/// <summary>A shade over its rectangle, with one round, soft-edged hole.</summary>
public sealed class Spotlight : Graphic
{
    private const float SoftEdge = 24;

    public Spotlight(Color shade) => Color = shade;

    /// <summary>The hole's centre, in canvas units from the node's pivot.</summary>
    public Vector2 Center { get; set; }

    public float Radius { get; set; }

    internal override int Signature() => HashCode.Combine(Center, Radius);

    internal override void Draw(Painter painter, Rect rect)
    {
        var paint = painter.ShapePaint(Color, Additive);
        float outer = Radius + SoftEdge;
        using var hole = Radius <= 0 ? null : SKShader.CreateRadialGradient(
            new SKPoint(Center.X, -Center.Y), outer, [Color.ToSkia(0), Color.WithAlpha(1).ToSkia()], [Radius / outer, 1],
                SKShaderTileMode.Clamp);
        paint.IsAntialias = false;
        paint.Shader = hole;
        painter.Canvas.DrawRect(rect.ToSkia(), paint);
        paint.Shader = null;
    }
}
