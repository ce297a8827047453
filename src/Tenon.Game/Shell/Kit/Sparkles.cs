namespace Tenon.Game;

/// <summary>The golden glints that mark a prize.</summary>
internal static class Sparkles
{
    private static readonly Color[] Gold = [Color.Hex(0xFFF3A6), Color.Hex(0xFFC62E), Color.White];

    /// <summary>Glints that come and go over an area for as long as it is shown.</summary>
    public static Particles Twinkle(float width, float height) => new(new Emitter("fx/spark")
    {
        Rate = 5,
        Area = new Vector2(width, height),
        Life = (0.7f, 1.1f),
        Size = (24, 48),
        Speed = (10, 30),
        Angle = (80, 100),
        Fade = (0.4f, 0.5f),
        Colors = Gold,
    });

    /// <summary>One puff of glints, which flies about as far as <paramref name="reach"/>.</summary>
    public static Particles Burst(float reach, int count = 16, bool playsOnEnable = true) => new(new Emitter("fx/spark")
    {
        Burst = count,
        Life = (0.35f, 0.5f),
        Size = (30, 60),
        Speed = (2 * reach, 4 * reach),
        Drag = 3,
        EndScale = 0.3f,
        Spin = (-180, 180),
        Colors = Gold,
    })
    { PlaysOnEnable = playsOnEnable };
}
