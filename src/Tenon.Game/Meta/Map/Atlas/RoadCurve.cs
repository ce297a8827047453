namespace Tenon.Game;

/// <summary>A smooth road through its bends, as a line of short straight steps.</summary>
public sealed class RoadCurve
{
    private const int StepsPerBend = 14;

    private readonly float[] distances;

    /// <param name="endHeading">The direction at both ends; without one the road just points at its next bend.</param>
    public RoadCurve(Vector2[] bends, Vector2? endHeading = null)
    {
        Vector2 Heading(int i) => (i == 0 || i == bends.Length - 1) && endHeading is { } heading
            ? heading
            : Vector2.Normalize(bends[Math.Min(i + 1, bends.Length - 1)] - bends[Math.Max(i - 1, 0)]);

        var points = new List<Vector2> { bends[0] };
        for (int i = 1; i < bends.Length; i++)
        {
            var (from, to) = (bends[i - 1], bends[i]);
            float reach = Vector2.Distance(from, to) / 3;
            for (float step = 1; step <= StepsPerBend; step++)
            {
                points.Add(Curves.Bezier(from, from + Heading(i - 1) * reach, to - Heading(i) * reach, to, step / StepsPerBend));
            }
        }

        Points = points;
        distances = new float[points.Count];
        for (int i = 1; i < points.Count; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public IReadOnlyList<Vector2> Points { get; }

    public float Length => distances[^1];

    public Vector2 At(float distance)
    {
        int next = Math.Max(1, Array.FindIndex(distances, passed => passed >= Math.Min(distance, Length)));
        return Vector2.Lerp(Points[next - 1], Points[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    /// <summary>How far along the road first reaches a height.</summary>
    public float DistanceTo(float y) => distances[Points.TakeWhile(point => point.Y < y).Count()];

    /// <summary>Evenly spaced places on a stretch, with half a space left at either end.</summary>
    public IEnumerable<Vector2> Spread(int count, float from, float to) =>
        Enumerable.Range(0, count).Select(i => At(float.Lerp(from, to, (i + 0.5f) / count)));
}
