/*
 * Makes the emitters and combined effects for the heroes' entrances, flights and bursts. The
 * emitter builders return a new Emitter on each call, which callers may adjust using a with
 * expression, and Pooled wraps such emitters in a BaseEffect. Entrance, Blast, Puff and Comet are
 * ready combinations. Entrance replaces the Effect order it gets from Pooled with BoardEffect,
 * which is lower than Hero and so keeps it behind him. Entrance, Blast and Comet read colors[0]
 * and need a palette that is not empty.
 */
namespace Tenon.Game;

/// <summary>The particle effects that all heroes share, each in its own colours.</summary>
public static class HeroEffects
{
    /// <summary>Lights that drift about a hero on show.</summary>
    public static Emitter Fireflies => new("fx/spark")
    {
        Rate = 6,
        Life = (1.6f, 2.6f),
        Area = new Vector2(900, 640),
        Speed = (12, 40),
        Size = (22, 46),
        Colors = [Color.Hex(0xFFF3A6)],
        Fade = (0.4f, 0.5f),
    };

    /// <summary>
    /// Choose a duration that covers the longest particle life plus its delay: 1.1 s is enough for
    /// Scatter, whose pieces live up to 1 s.
    /// </summary>
    public static BaseEffect Pooled(float seconds, params Emitter[] emitters) =>
        new BaseEffect { duration = seconds }.Sorted(HeroSorting.Effect).Holding(new Particles(emitters));

    /// <summary>Turning rays behind the hero, and a scatter of its sparkles.</summary>
    public static BaseEffect Entrance(string sparkle, Color[] colors) => Pooled(
        1.1f,
        new Emitter("fx/rays")
        {
            Burst = 1,
            Life = (0.7f, 0.7f),
            Size = (640, 640),
            EndScale = 1.7f,
            Spin = (50, 50),
            Colors = [colors[0]],
            Additive = true,
        },
        Flash(620, colors[0]),
        Shockwave(760, colors[0]),
        Scatter(sparkle, 22, 1100, colors)).Sorted(HeroSorting.BoardEffect);

    public static BaseEffect Blast(string sparkle, Color[] colors) =>
        Pooled(1.1f, Flash(640, colors[0]), Shockwave(1100, colors[0]), Scatter(sparkle, 26, 1500, colors), Sparks(18, 1300));

    /// <summary>
    /// The palette colours only the sparkles. The smoke keeps its own pale tones.
    /// </summary>
    public static BaseEffect Puff(string sparkle, Color[] colors) =>
        Pooled(1.1f, Smoke(14, 190, 520), Scatter(sparkle, 12, 700, colors));

    /// <summary>A glowing spark with a tail. It lasts until its flight is over.</summary>
    public static BaseEffect Comet(Color[] colors) =>
        new BaseEffect { isAutoRecycle = false }.Sorted(HeroSorting.Effect).Holding(
            new Particles(Tail("fx/spark", colors)),
            new Image("fx/glow") { Additive = true }.Sized(220).Tinted(colors[0]),
            new Image("fx/spark").Sized(110));

    /// <summary>
    /// The size is the one it starts with: a flash of 300 grows to 390 as it fades.
    /// </summary>
    public static Emitter Flash(float size, Color color) => new("fx/glow")
    {
        Burst = 1,
        Life = (0.4f, 0.4f),
        Size = (size, size),
        EndScale = 1.3f,
        Colors = [color],
        Fade = (0, 0.9f),
        Additive = true,
    };

    /// <summary>
    /// The size is the one it ends with, unlike in Flash: a ring of 700 starts at 140 and grows
    /// fivefold.
    /// </summary>
    public static Emitter Shockwave(float size, Color color) => new("fx/ring")
    {
        Burst = 1,
        Life = (0.45f, 0.45f),
        Size = (size / 5, size / 5),
        EndScale = 5,
        Colors = [color],
        Fade = (0, 0.7f),
    };

    /// <summary>
    /// The speed is an upper bound: 1700 gives pieces between 680 and 1700, which drag then slows.
    /// </summary>
    public static Emitter Scatter(string sprite, int count, float speed, Color[] colors) => new(sprite)
    {
        Burst = count,
        Life = (0.6f, 1),
        Speed = (speed * 0.4f, speed),
        Size = (38, 66),
        Rotation = (0, 360),
        Spin = (-300, 300),
        Gravity = 600,
        Drag = 3,
        Colors = colors,
        Fade = (0, 0.3f),
    };

    /// <summary>
    /// The lower bound is 0.3 of the speed, so 1300 spreads the sparks from 390 to 1300. They
    /// shrink to a fifth of their size.
    /// </summary>
    public static Emitter Sparks(int count, float speed) => new("fx/spark")
    {
        Burst = count,
        Life = (0.35f, 0.7f),
        Speed = (speed * 0.3f, speed),
        Size = (40, 84),
        EndScale = 0.2f,
        Drag = 3.5f,
        Colors = [Color.White, Color.Hex(0xFFE9A0)],
        Additive = true,
    };

    /// <summary>
    /// The size is the largest a puff can start with: 190 gives 133 to 190, and growth by 1.4 takes
    /// the biggest to 266.
    /// </summary>
    public static Emitter Smoke(int count, float size, float speed) => new("fx/smoke")
    {
        Burst = count,
        Life = (0.45f, 0.75f),
        Speed = (speed * 0.3f, speed),
        Size = (size * 0.7f, size),
        EndScale = 1.4f,
        Rotation = (0, 360),
        Drag = 3.5f,
        Colors = [Color.Hex(0xFFF8EC), Color.Hex(0xF6E0B6)],
    };

    /// <summary>Left behind by something in flight.</summary>
    public static Emitter Tail(string sprite, Color[] colors) => new(sprite)
    {
        Rate = 90,
        Life = (0.25f, 0.45f),
        Speed = (10, 110),
        Size = (34, 66),
        EndScale = 0.2f,
        Rotation = (0, 360),
        Colors = colors,
        Trails = true,
    };
}
