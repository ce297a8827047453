/*
 * Builds tweens that set an object's position, scale or rotation from progress k, in two families.
 * Along follows a route that is made from the starting point, while Wobble adds offsets from a
 * table of stops to the resting value. Swings and Jolts fill that table through Stops. Both
 * families read the starting value inside the delegate given to Tween.Progress, but the stops,
 * random ones included, are worked out as soon as the public method is called.
 */
namespace Tenon.Engine;

/// <summary>Jumps, paths, punches and shakes.</summary>
public static class MotionTweens
{
    /// <summary>Hops to a point in world units, each hop <paramref name="height"/> above the straight line. Linear unless eased.</summary>
    public static Tween JumpTo(this SceneObject self, Vector2 world, float height, int jumps, float seconds) =>
        Along(self, local: false, seconds, Ease.Linear, from => Hops(from, world, height, jumps));

    public static Tween LocalJumpTo(this SceneObject self, Vector2 local, float height, int jumps, float seconds) =>
        Along(self, local: true, seconds, Ease.Linear, from => Hops(from, local, height, jumps));

    /// <summary>Moves from where it is through the points, on a Catmull-Rom curve.</summary>
    public static Tween MoveThrough(
        this SceneObject self, IReadOnlyList<Vector2> points, float seconds, Ease ease = default, bool local = false) =>
        Along(self, local, seconds, ease, from =>
        {
            // The current place is put in front unless the first point is within 0.001 units of
            // it, which would make a first stretch of almost no length. A single point always gets
            // it, since a curve needs two.
            Vector2[] all = points.Count > 1 && Vector2.DistanceSquared(points[0], from) < 1e-6f ? [.. points] : [from, .. points];
            return Curves.Evenly(t => Curves.CatmullRom(all, t));
        });

    /// <summary>Moves along a cubic Bézier curve in world units.</summary>
    /// <param name="facing">When given, the direction in degrees that the picture points in; it is turned along the curve.</param>
    public static Tween CurveTo(
        this SceneObject self, Vector2 control1, Vector2 control2, Vector2 end, float seconds, Ease ease = default, float? facing = null) =>
        Along(self, local: false, seconds, ease, from => Curves.Evenly(t => Curves.Bezier(from, control1, control2, end, t)), facing);

    /// <summary>Swells by <paramref name="punch"/> and swings back to rest.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far each back swing passes the resting value, from 0 to 1.</param>
    public static Tween PunchScale(this SceneObject self, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        WobbleScale(self, seconds, Swings(punch, seconds, vibrato, elasticity));

    public static Tween PunchPosition(this SceneObject self, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        WobblePosition(self, seconds, Swings(punch, seconds, vibrato, elasticity));

    /// <summary>
    /// The angle travels in X, so that rotation can share the Vector2 code; Y stays unused.
    /// </summary>
    public static Tween PunchRotation(this SceneObject self, float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
        WobbleRotation(self, seconds, Swings(new Vector2(degrees, 0), seconds, vibrato, elasticity));

    /// <summary>Shakes the anchored position by up to <paramref name="strength"/> canvas units.</summary>
    /// <param name="randomness">How many degrees each jolt may stray from straight back.</param>
    public static Tween ShakePosition(
        this SceneObject self, float seconds, Vector2 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        WobblePosition(self, seconds, Jolts(strength, seconds, vibrato, randomness, fadeOut));

    /// <summary>
    /// Jolts turn in the plane, but only their X part reaches the rotation, so their sizes vary
    /// even without fading.
    /// </summary>
    public static Tween ShakeRotation(
        this SceneObject self, float seconds, float degrees, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        WobbleRotation(self, seconds, Jolts(new Vector2(degrees, 0), seconds, vibrato, randomness, fadeOut));

    public static Tween ShakeScale(
        this SceneObject self, float seconds, Vector2 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        WobbleScale(self, seconds, Jolts(strength, seconds, vibrato, randomness, fadeOut));

    /// <summary>
    /// The height is added to the straight line in Y, and 4 * hop * (1 - hop) peaks at 1 when hop
    /// is 0.5.
    /// </summary>
    private static Func<float, Vector2> Hops(Vector2 from, Vector2 to, float height, int jumps) => k =>
    {
        // The share of the current hop that is done; fewer than one jump counts as one. With 2
        // jumps, k = 0.25 gives 0.5, the top of the first hop, and k = 1 gives 0, so the object
        // lands on the target.
        float hop = k * Math.Max(jumps, 1) % 1;
        return Vector2.Lerp(from, to, k) + new Vector2(0, 4 * height * hop * (1 - hop));
    };

    /// <summary>
    /// The outer delegate reads the start and builds the route once; the inner one only evaluates
    /// it for each k. The same flag picks the space for reading and for writing, and the two must
    /// agree or the object would jump.
    /// </summary>
    private static Tween Along(
        SceneObject self, bool local, float seconds, Ease ease, Func<Vector2, Func<float, Vector2>> route, float? facing = null) =>
        Tween.Progress(self, seconds, ease, () =>
        {
            const float LookAhead = 0.01f;
            var node = self.Place;
            var path = route(local ? node.LocalPosition : node.Position);
            return k =>
            {
                if (local)
                {
                    node.LocalPosition = path(k);
                }
                else
                {
                    node.Position = path(k);
                }

                if (facing is { } degrees)
                {
                    // The heading comes from two points around k, so the path is also asked for
                    // values just outside 0 to 1 near its ends. Taking off the picture's own
                    // direction leaves no turn when the object moves the way it points.
                    node.Rotation = Curves.Angle(path(k + LookAhead) - path(k - LookAhead)) - degrees;
                }
            };
        });

    /// <summary>
    /// Even stops go the punch's way and odd ones back, all shrinking with the time left. Half a
    /// second at vibrato 10 and elasticity 1 gives 0, 1, -0.8, 0.6, -0.4 and 0 times the punch.
    /// Elasticity 0 makes the back swings end at rest.
    /// </summary>
    private static Vector2[] Swings(Vector2 punch, float seconds, int vibrato, float elasticity) =>
        Stops(seconds, vibrato, (i, left) => punch * left * (i % 2 == 0 ? 1 : -elasticity));

    private static Vector2[] Jolts(Vector2 strength, float seconds, int vibrato, float randomness, bool fadeOut)
    {
        // Drawn while the tween is being built, so its rounds repeat the same jolts.
        float angle = Chance.Looks.Range(0f, 360f);
        // The lambda changes angle, so each jolt turns from the one before and Stops must call it
        // once per stop, in order. With randomness 0 the jolts go back and forth on one line.
        return Stops(seconds, vibrato, (_, left) =>
            Curves.Direction(angle += 180 + Chance.Looks.Range(-randomness, randomness)) * strength * (fadeOut ? left : 1));
    }

    /// <summary>The offsets that a wobble passes through, from rest to rest.</summary>
    private static Vector2[] Stops(float seconds, int vibrato, Func<int, float, Vector2> offset)
    {
        // The product is cut to a whole number, and at least two legs are needed to go out and
        // come back: 10 a second for 0.05 seconds would give none.
        int legs = Math.Max(2, (int)(vibrato * seconds));
        var stops = new Vector2[legs + 1];
        // Stops short of the last entry, so the first and last offsets remain zero and the wobble
        // ends at rest even without fading.
        for (int i = 0; i < legs - 1; i++)
        {
            stops[i + 1] = offset(i, 1 - (float)i / legs);
        }

        return stops;
    }

    private static Tween WobblePosition(SceneObject self, float seconds, Vector2[] stops) =>
        Wobble(self, seconds, stops, () => self.Place.AnchoredPosition, value => self.At(value));

    private static Tween WobbleScale(SceneObject self, float seconds, Vector2[] stops) =>
        Wobble(self, seconds, stops, () => self.Place.Scale, value => self.Place.Scale = value);

    private static Tween WobbleRotation(SceneObject self, float seconds, Vector2[] stops) =>
        Wobble(self, seconds, stops, () => new Vector2(self.Place.Rotation, 0), value => self.Place.Rotation = value.X);

    /// <summary>
    /// Time is linear over the whole, so each leg lasts equally long, and OutQuad slows the motion
    /// towards each stop.
    /// </summary>
    private static Tween Wobble(SceneObject self, float seconds, Vector2[] stops, Func<Vector2> get, Action<Vector2> set) =>
        Tween.Progress(self, seconds, Ease.Linear, () =>
        {
            var rest = get();
            return k =>
            {
                // Clamping keeps the index within the table when k lies outside 0 to 1.
                float along = Math.Clamp(k, 0, 1) * (stops.Length - 1);
                // At k = 1 the whole part would name the last stop, which starts no leg; the limit
                // keeps the last leg, at its end. With 5 legs, k = 0.5 is halfway through leg 2.
                int leg = Math.Min((int)along, stops.Length - 2);
                set(rest + Vector2.Lerp(stops[leg], stops[leg + 1], Ease.OutQuad.Evaluate(along - leg)));
            };
        });
}
