using SkiaSharp;

namespace Tenon.Engine;

/// <summary>A line with round ends through points given in canvas units from the node's pivot: a road, a beam, a string.</summary>
public sealed class PathLine : Graphic
{
    /// <summary>
    /// A stroke at most this many pixels wide may be drawn as a faint hairline, which its outline is not; it stays a stroke.
    /// </summary>
    private const float ThinnestOutlined = 2;

    /// <summary>
    /// The stroke's outline, which is only filled when drawn. Played back on every band of a frame, a stroke, let alone a dotted
    /// one, would be worked out afresh each time. A line has only straight parts and round ends, so the outline is the same at
    /// any zoom.
    /// </summary>
    private SKPath? outline;

    private SKPath? path;

    public PathLine(IReadOnlyList<Vector2> points, float width, Color color) => (Points, Width, Color) = (points, width, color);

    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = value;
            Forget();
        }
    }

    public float Width
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Forget();
            }
        }
    }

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

        path ??= Trace();
        bool staysStroke = Width * painter.DeviceScale <= ThinnestOutlined;
        if (staysStroke || outline == null)
        {
            var pen = painter.ShapePaint(Color, Additive, strokeWidth: Width);
            pen.StrokeCap = FlatEnds ? SKStrokeCap.Butt : SKStrokeCap.Round;
            using var dots = DotSpacing > 0 ? SKPathEffect.CreateDash([0, DotSpacing], DotSpacing / 2) : null;
            pen.PathEffect = dots;
            if (staysStroke)
            {
                painter.Canvas.DrawPath(path, pen);
            }
            else
            {
                outline = pen.GetFillPath(path);
            }

            (pen.PathEffect, pen.StrokeCap) = (null, SKStrokeCap.Butt);
        }

        if (!staysStroke)
        {
            painter.Canvas.DrawPath(outline, painter.ShapePaint(Color, Additive));
        }
    }

    private void Forget()
    {
        outline?.Dispose();
        path?.Dispose();
        (outline, path) = (null, null);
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
