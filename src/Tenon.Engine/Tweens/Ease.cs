/*
 * Maps time from 0 to 1 onto progress, as a small value made of a curve shape, a side and an
 * overshoot. Evaluate settles the ends and the side, then leaves the curve to Rise, which knows
 * only the In form; Out and InOut are made by turning that form round or joining two halves of it.
 * Bounce takes one step more, through Drop.
 */
namespace Tenon.Engine;

/// <summary>How a tween's progress follows its time. The default is <see cref="OutQuad"/>.</summary>
public readonly record struct Ease
{
    /// <summary>
    /// At this value InBack stays below 0 until t is 1.70158 / 2.70158, about 0.63, and dips to
    /// about -0.1.
    /// </summary>
    private const float UsualOvershoot = 1.70158f;

    private readonly Shape shape;
    private readonly Side side;
    private readonly float overshoot;

    /// <summary>
    /// Overshoot is zeroed for shapes other than Back, so OutQuad equals default(Ease) and
    /// Overshooting leaves those shapes unchanged.
    /// </summary>
    private Ease(Shape shape, Side side, float overshoot = UsualOvershoot) =>
        (this.shape, this.side, this.overshoot) = (shape, side, shape == Shape.Back ? overshoot : 0);

    /// <summary>
    /// Quad must stay first here, and Out first in Side, because default(Ease) holds zero in both.
    /// </summary>
    private enum Shape { Quad, Linear, Sine, Cubic, Quart, Quint, Expo, Circ, Back, Elastic, Bounce }

    private enum Side { Out, In, InOut }

    public static Ease Linear => new(Shape.Linear, Side.In);
    public static Ease InSine => new(Shape.Sine, Side.In);
    public static Ease OutSine => new(Shape.Sine, Side.Out);
    public static Ease InOutSine => new(Shape.Sine, Side.InOut);
    public static Ease InQuad => new(Shape.Quad, Side.In);
    public static Ease OutQuad => new(Shape.Quad, Side.Out);
    public static Ease InOutQuad => new(Shape.Quad, Side.InOut);
    public static Ease InCubic => new(Shape.Cubic, Side.In);
    public static Ease OutCubic => new(Shape.Cubic, Side.Out);
    public static Ease InOutCubic => new(Shape.Cubic, Side.InOut);
    public static Ease InQuart => new(Shape.Quart, Side.In);
    public static Ease OutQuart => new(Shape.Quart, Side.Out);
    public static Ease InQuint => new(Shape.Quint, Side.In);
    public static Ease OutQuint => new(Shape.Quint, Side.Out);
    public static Ease InExpo => new(Shape.Expo, Side.In);
    public static Ease OutExpo => new(Shape.Expo, Side.Out);
    public static Ease InCirc => new(Shape.Circ, Side.In);
    public static Ease OutCirc => new(Shape.Circ, Side.Out);
    public static Ease InBack => new(Shape.Back, Side.In);
    public static Ease OutBack => new(Shape.Back, Side.Out);
    public static Ease InOutBack => new(Shape.Back, Side.InOut);
    public static Ease OutElastic => new(Shape.Elastic, Side.Out);
    public static Ease OutBounce => new(Shape.Bounce, Side.Out);

    /// <summary>A back ease that swings out by this much; other eases stay as they are.</summary>
    public Ease Overshooting(float amount) => new(shape, side, amount);

    /// <summary>
    /// The ends are set apart because Rise need not reach them: Expo gives 2^-10, about 0.001, at
    /// 0. InOut runs Rise twice at half height, so Quad gives 0.125 at t = 0.25 and 0.875 at t =
    /// 0.75.
    /// </summary>
    public float Evaluate(float t) => t <= 0 ? 0 : t >= 1 ? 1 : side switch
    {
        Side.In => Rise(t),
        Side.Out => 1 - Rise(1 - t),
        _ => t < 0.5f ? Rise(2 * t) / 2 : 1 - Rise(2 - 2 * t) / 2,
    };

    /// <summary>
    /// Bounce inverts Drop and the Out side inverts it back, so OutBounce is Drop itself.
    /// </summary>
    private float Rise(float t) => shape switch
    {
        Shape.Quad => t * t,
        Shape.Sine => 1 - MathF.Cos(t * MathF.PI / 2),
        Shape.Cubic => t * t * t,
        Shape.Quart => t * t * t * t,
        Shape.Quint => t * t * t * t * t,
        Shape.Expo => MathF.Pow(2, 10 * (t - 1)),
        Shape.Circ => 1 - MathF.Sqrt(1 - t * t),
        Shape.Back => t * t * ((overshoot + 1) * t - overshoot),
        Shape.Elastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Shape.Bounce => 1 - Drop(1 - t),
        _ => t,
    };

    /// <summary>A fall followed by three hops, each half as long as the one before.</summary>
    private static float Drop(float t)
    {
        // In x the fall takes 1 and the hops 1, 0.5 and 0.25, which add up to 2.75.
        float x = t * 2.75f;
        var (apex, halfWidth) = x < 1 ? (0f, 1f) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        // Each parabola reaches 1 where it meets the next, and its lowest value is 1 - halfWidth².
        // At t = 0.5, x is 1.375, in the first hop, which gives 0.125² + 0.75, about 0.77.
        return (x - apex) * (x - apex) + 1 - halfWidth * halfWidth;
    }
}
