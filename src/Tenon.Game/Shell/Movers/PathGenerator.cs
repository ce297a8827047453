namespace Tenon.Game;

/// <summary>Paths of points for things that fly.</summary>
public static class PathGenerator
{
    /// <summary>The start, <paramref name="sens"/> points on the shorter arc around the origin, and the end.</summary>
    public static Vector2[] GenSlerpPath(Vector2 start, Vector2 end, int sens, Vector2 origin)
    {
        Vector2 from = start - origin, to = end - origin;
        float sweep = MathF.IEEERemainder(Curves.Angle(to) - Curves.Angle(from), 360);
        Vector2 At(float share) =>
            origin + Curves.Direction(Curves.Angle(from) + sweep * share) * float.Lerp(from.Length(), to.Length(), share);
        return [start, .. Enumerable.Range(1, Math.Max(sens, 0)).Select(i => At(i / (sens + 1f))), end];
    }

    /// <summary>The path with a further control point at either end, chosen so that a closed path joins smoothly.</summary>
    public static Vector2[] PathControlPointGenerator(Vector2[] path)
    {
        if (path.Length == 1)
        {
            return [path[0], path[0], path[0]];
        }

        return path[0] == path[^1] ? [path[^2], .. path, path[1]] : [2 * path[0] - path[1], .. path, 2 * path[^1] - path[^2]];
    }

    /// <summary>Points along the curve, from just after the first point to the last.</summary>
    public static List<Vector2> GetSmoothPoints(Vector2[] points, int smooth)
    {
        if (points.Length == 1)
        {
            return [points[0]];
        }

        var controls = PathControlPointGenerator(points);
        int count = Math.Max(smooth * controls.Length, 0);
        return [.. Enumerable.Range(1, count).Select(i => Interp(controls, (float)i / count))];
    }

    /// <summary>The Catmull-Rom curve through all but the first and the last point.</summary>
    public static Vector2 Interp(Vector2[] pts, float t) => Curves.CatmullRom(pts, (1 + t * (pts.Length - 3)) / (pts.Length - 1));
}
