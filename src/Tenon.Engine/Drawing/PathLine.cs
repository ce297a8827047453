using SkiaSharp;

namespace Tenon.Engine;

/// <summary>A line with round ends through points given in canvas units from the node's pivot: a road, a beam, a string.</summary>
public sealed class PathLine : Graphic
{
    private SKPath? path;

    public PathLine(IReadOnlyList<Vector2> points, float width, Color color) => (Points, Width, Color) = (points, width, color);

    public IReadOnlyList<Vector2> Points
    {
        get;
        set => (field, path) = (value, null);
    }

    public float Width { get; set; }

    /// <summary>When above zero, draws dots this far apart instead of a line.</summary>
    public float DotSpacing { get; init; }

    /// <summary>Cuts the ends square, so that two lines can meet without overlapping.</summary>
    public bool FlatEnds { get; init; }

    internal override bool StaysInsideRect => false;

    internal override int Signature() => HashCode.Combine(Points, Width);

    internal override void Draw(Painter painter, Rect rect)
    {
        if (Points.Count < 2)
        {
            return;
        }

        var paint = painter.ShapePaint(Color, Additive, strokeWidth: Width);
        paint.StrokeCap = FlatEnds ? SKStrokeCap.Butt : SKStrokeCap.Round;
        using var dots = DotSpacing > 0 ? SKPathEffect.CreateDash([0, DotSpacing], DotSpacing / 2) : null;
        paint.PathEffect = dots;
        painter.Canvas.DrawPath(path ??= Trace(), paint);
        paint.PathEffect = null;
    }

    private SKPath Trace()
    {
        using var line = new SKPathBuilder();
        line.MoveTo(Points[0].X, -Points[0].Y);
        foreach (var point in Points.Skip(1))
        {
            line.LineTo(point.X, -point.Y);
        }

        return line.Detach();
    }
}
