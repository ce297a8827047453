namespace Tenon.Game;

/// <summary>Flies its object, which is drawn heading upwards, along a curve that is different every time.</summary>
public sealed class FishFlyAnim : Component
{
    private const float Up = 90;
    private const float Down = 270;
    private const float LongFlightHeading = 60;
    private const float ShortFlightHalfDistance = 2;
    private const float LoopReach = 4;
    private const int LastRowThatLoopsDown = 2;
    private const float TurnSeconds = 0.2f;
    private const float SecondsPerUnit = 0.25f;
    private const float MinSeconds = 1;
    private const int LengthSamples = 16;

    /// <summary>The start, the two handles and the end of the last flight.</summary>
    public Vector2[] visualizePath { get; private set; } = [];

    public void PlayAnim(Vector2 from, Vector2 targetPosition, float orginAngle, BlockData data, Action? onComplete)
    {
        float half = Vector2.Distance(from, targetPosition) / 2;
        var (first, second) = half < ShortFlightHalfDistance ? Loop(from, data.Y) : Arc(targetPosition - from, half);
        visualizePath = [from, from + first, from + second, targetPosition];

        float turn = Signed(Curves.Angle(from + second - Node.Position) - Up);
        float seconds = Math.Max(MinSeconds, PathLength() * SecondsPerUnit);
        var ease = Chance.Looks.Range(0, 2) == 0 ? Ease.InOutSine : Ease.InOutQuad;
        Tween.Sequence(this)
            .Then(this.RotateTo(turn < 0 ? turn + 180 : turn, TurnSeconds))
            .Then(this.CurveTo(from + first, from + second, targetPosition, seconds, ease, Up))
            .OnComplete(() =>
            {
                this.KillTweens();
                onComplete?.Invoke();
            });
    }

    /// <summary>The handles of a short flight, which loops away from the nearer edges of the screen.</summary>
    private static (Vector2, Vector2) Loop(Vector2 from, int row)
    {
        float quarterWidth = Screen.Width / Camera.UnitSize / 4;
        bool onLeft = from.X < -quarterWidth, onRight = from.X > quarterWidth;
        int tilt = onLeft ? -10 : onRight ? 20 : Chance.Looks.Range(-20, 20);
        float heading = row <= LastRowThatLoopsDown ? Down : Up + tilt;
        int spread = 5 * Chance.Looks.Range(6, 9);
        if (onRight || (!onLeft && Chance.Looks.Range(0, 2) == 0))
        {
            spread = -spread;
        }

        return (Curves.Direction(heading + spread) * LoopReach, Curves.Direction(heading - spread) * LoopReach);
    }

    /// <summary>The handles of a long flight, which sets out at a fixed heading and swings towards its target.</summary>
    private static (Vector2, Vector2) Arc(Vector2 way, float half)
    {
        float off = Signed(Curves.Angle(way) - LongFlightHeading);
        float swing = Math.Abs(off) >= 60 ? off / 2 : off > 0 ? 30 : -30;
        return (Curves.Direction(LongFlightHeading) * Chance.Looks.Range(half / 2, half),
            Curves.Direction(LongFlightHeading + swing) * Chance.Looks.Range(half, 2 * half));
    }

    private static float Signed(float degrees) => MathF.IEEERemainder(degrees, 360);

    private float PathLength() => Kestrun.CollectionHelper.GetPathLength([.. Enumerable.Range(0, LengthSamples + 1).Select(i =>
        Curves.Bezier(visualizePath[0], visualizePath[1], visualizePath[2], visualizePath[3], (float)i / LengthSamples))]);
}
