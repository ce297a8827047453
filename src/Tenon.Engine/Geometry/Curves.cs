/*
 * Evaluates curves and converts between directions and degrees. Evenly wraps any curve over 0 to
 * 1, such as a call to Bezier or CatmullRom, and returns a function that takes a share of its
 * length instead.
 */
namespace Tenon.Engine;

public static class Curves
{
    public static Vector2 Bezier(Vector2 start, Vector2 control1, Vector2 control2, Vector2 end, float t)
    {
        float u = 1 - t;
        return u * u * u * start + 3 * u * u * t * control1 + 3 * u * t * t * control2 + t * t * t * end;
    }

    /// <summary>The point at <paramref name="t"/> (0 to 1) of the Catmull-Rom curve through two or more points.</summary>
    public static Vector2 CatmullRom(IReadOnlyList<Vector2> points, float t)
    {
        int last = points.Count - 1;
        // Picks the segment, and u the place within it: four points at t = 0.5 give k = 1, u =
        // 0.5. The clamp puts t = 1 at the end of the last segment.
        int k = Math.Clamp((int)(t * last), 0, last - 1);
        float u = t * last - k;
        Vector2 b = points[k], c = points[k + 1];
        // An end segment lacks a neighbour, so one is made by extending the segment in a straight
        // line.
        var a = k > 0 ? points[k - 1] : 2 * b - c;
        var d = k + 2 <= last ? points[k + 2] : 2 * c - b;
        return 0.5f * ((3 * (b - c) + d - a) * u * u * u + (2 * a - 5 * b + 4 * c - d) * u * u + (c - a) * u + 2 * b);
    }

    /// <summary>The same curve, travelled at an even speed.</summary>
    public static Func<float, Vector2> Evenly(Func<float, Vector2> curve)
    {
        // The curve is measured once as 24 chords, so the speed is even only approximately.
        const int Samples = 24;
        var lengths = new float[Samples + 1];
        for (int i = 1; i <= Samples; i++)
        {
            lengths[i] = lengths[i - 1] + Vector2.Distance(curve((i - 1f) / Samples), curve((float)i / Samples));
        }

        return share =>
        {
            if (share is <= 0 or >= 1 || lengths[Samples] == 0)
            {
                return curve(Math.Clamp(share, 0, 1));
            }

            float length = share * lengths[Samples];
            int i = 1;
            // Stops at the first sample that reaches the length. The one before falls short of it,
            // so the division below is never by zero.
            while (lengths[i] < length)
            {
                i++;
            }

            return curve((i - 1 + (length - lengths[i - 1]) / (lengths[i] - lengths[i - 1])) / Samples);
        };
    }

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public static float Angle(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
