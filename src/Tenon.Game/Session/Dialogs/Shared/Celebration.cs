namespace Tenon.Game;

/// <summary>The trimmings of good news.</summary>
public static class Celebration
{
    private static readonly Color[] PartyColors =
        [Color.Hex(0xFFD34E), Color.Hex(0xF7735F), Color.Hex(0x9BE04C), Color.Hex(0x7CC8FF), Color.Hex(0xC58CF5), Color.Hex(0xFFA8C8)];

    /// <summary>Golden rays that wheel slowly behind a prize.</summary>
    public static Node Rays(float size) => Kit.Group(
        Kit.Picture("fx/glow", size * 0.9f).Tinted(Theme.Gold.WithAlpha(0.7f)),
        Kit.Picture("fx/rays", size).Tinted(Theme.Gold).Carrying(new Rotate(-0.25f)));

    public static Particles Twinkles(float width, float height) => new(new Emitter("fx/spark")
    {
        Rate = 6,
        Area = new(width, height),
        Life = (0.7f, 1.1f),
        Size = (34, 70),
        Spin = (-60, 60),
        Fade = (0.4f, 0.5f),
        Colors = [Color.White, Color.Hex(0xFFF3A6)],
    });

    /// <summary>Confetti that drifts down over the whole screen.</summary>
    public static Particles Confetti() => new Particles(Scraps() with
    {
        Rate = 16,
        Area = new(PageGeometry.Width * 1.2f, 0),
        Angle = (255, 285),
        Speed = (300, 480),
        Life = (4, 5.5f),
    }).At(0, PageGeometry.Height / 2 + 60);

    /// <summary>Two bursts of confetti from the lower corners.</summary>
    public static Node Cannons() => Kit.Group(Cannon((52, 86)).At(-560, -640), Cannon((94, 128)).At(560, -640));

    /// <summary>A ring of sparks, after a delay.</summary>
    public static Particles Firework(float delay, int color)
    {
        var flash = new Emitter("fx/glow") { Delay = delay, Colors = [PartyColors[color], Theme.Cream], Additive = true };
        var sparks = flash with { Sprite = "fx/spark", Burst = 30, Size = (44, 76), EndScale = 0.3f, Life = (0.8f, 1.2f) };
        return new(
            flash with { Burst = 1, Size = (200, 200), EndScale = 2.6f, Life = (0.45f, 0.45f) },
            sparks with { Speed = (520, 900), Drag = 3.6f, Gravity = 220 });
    }

    /// <summary>Two laurel branches, <paramref name="reach"/> to either side.</summary>
    public static Node Laurels(float reach) =>
        Kit.Group(new Image("results/laurel").At(-reach, 0), new Image("results/laurel").At(reach, 0).Scaled(-1, 1));

    /// <summary>A cloth banner as wide as the screen, with its words.</summary>
    public static Image Banner(string sprite, string key, Color outline) =>
        new Image("results/" + sprite).Holding(Kit.Text("", 104, Theme.Cream).Outlined(outline).Localized(key).Sized(760, 130).At(0, 26));

    private static Particles Cannon((float, float) angle) =>
        new(Scraps() with { Burst = 70, Angle = angle, Speed = (1200, 4200), Drag = 2.4f, Gravity = 380, Life = (1.7f, 2.4f) });

    private static Emitter Scraps() =>
        new("fx/confetti") { Size = (28, 48), Rotation = (0, 360), Spin = (-320, 320), Colors = PartyColors, Fade = (0, 0.2f) };
}
