/*
 * Composes the burst effects, mostly from the emitter helpers in the other half of this class.
 * Each Template attribute gives the path under which a recipe is found, and a recipe with several
 * paths reads its variant off the end of the name. Burst supplies a duration of one second and the
 * draw order, so delays and lives have to be chosen with that second in mind. BubblePop and
 * BarrelBroken are bare Particles instead, and set their order themselves.
 */
namespace Tenon.Game;

public static partial class ElementEffects
{
    public const string BarrelBurst = "Prefabs/Effect/mutongposui";

    private static readonly Color Dust = Color.Hex(0xF6E0B6, 0.7f);

    /// <summary>
    /// Sparks lends the motion, while the picture is swapped for a bubble. Gravity is negative, so
    /// the droplets rise instead of falling.
    /// </summary>
    public static Particles BubblePop() => new Particles(
        Ring(170, Frost),
        Sparks(7, Color.White) with { Sprite = "blocks/bubble", Size = (14, 30), Radius = 30, Gravity = -200, EndScale = 0.8f })
        .Sorted(Order);

    /// <summary>The block swells, turns white-hot and bursts into chips of wood.</summary>
    [Template(Folder + Clear)]
    private static BaseEffect BlockCleared()
    {
        // The flash is held by the block and not by the effect, so it grows, turns and shrinks
        // with the block.
        var flash = CellArt.Picture("flash");
        var block = CellArt.Picture("wood_lit").Holding(flash);
        // The glow at 0.05 s and the pieces at 0.1 s wait for the block to reach its peak at 0.09
        // s. The last spark can start at 0.1 s and live 0.8 s, which ends at 0.9 s, inside the
        // second that Burst allows.
        var effect = Burst(
            Glow(150, Gold) with { Delay = 0.05f },
            Debris("blocks/chip", 6, 36) with { Delay = 0.1f },
            Sparks(4, Gold, Cream, Color.White) with { Delay = 0.1f, Size = (36, 66), Life = (0.45f, 0.8f) });
        // The block swells to 1.16 by 0.09 s, then shrinks to nothing at 0.3 s while it turns by
        // 40 degrees.
        effect.Holding(block).Attach(new Animator(new Clip("Burst", 0.3f)
            .Scale(block, (0, 1f), (0.09f, 1.16f, Ease.OutQuad), (0.3f, 0f, Ease.OutQuad))
            .Turn(block, (0.09f, 0f), (0.3f, 40f))
            .Fade(flash, (0, 0f), (0.1f, 0.8f))));
        return effect;
    }

    [Template(Folder + Puff)]
    private static BaseEffect Vanished() => Burst(Glow(150, Cream), Ring(150, Cream), Sparks(8, Gold, Color.White));

    [Template(Folder + IceBreak)]
    private static BaseEffect IceBroken() => Burst(Glow(130, Frost), Shards(9), Sparks(4, Color.White));

    [Template(Folder + IceForm)]
    private static BaseEffect IceFormed() => Burst(Glow(170, Frost), Ring(170, Color.White), Snow(6));

    [Template(Folder + IceBombBreak)]
    private static BaseEffect IceBombBroken() => Burst(Glow(220, Frost), Ring(250, Frost), Shards(12), Snow(8));

    /// <summary>
    /// Weaker gravity than other debris, together with drag, lets the leaves drift. Their longest
    /// life of 0.95 s still fits into the one-second duration.
    /// </summary>
    [Template(Folder + VineBreak)]
    private static BaseEffect VineBroken() =>
        Burst(Debris("blocks/leaf", 9, 34) with { Gravity = 700, Drag = 2, Life = (0.7f, 0.95f) });

    /// <summary>As wide as the three by three cells that it clears.</summary>
    [Template(Folder + Explosion)]
    private static BaseEffect Exploded() => Burst(
        Smoke(9, 480, Color.Hex(0x4A4048), Color.Hex(0x6E6064)) with { Size = (80, 120), Delay = 0.06f },
        Smoke(10, 400, Color.Hex(0xFF7A1C), Gold) with { Size = (70, 110), Life = (0.3f, 0.5f) },
        Glow(330, Gold), Ring(420, Cream), Sparks(14, Gold, Color.White) with { Speed = (400, 800) });

    [Template(Folder + SculptureHit)]
    private static BaseEffect SculptureStruck() => Burst(
        Smoke(6, 220, Color.Hex(0xEEF0F6, 0.8f)), Glow(170, Gold), Debris("fx/shard", 10, 30, Color.White, Color.Hex(0xAEB4C6)));

    /// <summary>
    /// The last character picks the pieces: a name ending in 3 throws red confetti, while 1 and 2
    /// throw cardboard.
    /// </summary>
    [Template(Folder + PaperBoxHit + "1")]
    [Template(Folder + PaperBoxHit + "2")]
    [Template(Folder + PaperBoxHit + "3")]
    private static BaseEffect PaperBoxTorn(string name) =>
        Burst(name.EndsWith('3') ? Debris("fx/confetti", 6, 26, ColorOf("red")) : Cardboard(5), Smoke(2, 120, Dust));

    [Template(Folder + PaperBoxBreak)]
    private static BaseEffect PaperBoxBroken() => Burst(Smoke(5, 200, Dust), Cardboard(12), Sparks(5, Gold));

    [Template(Folder + Scribble + "red")]
    [Template(Folder + Scribble + "yellow")]
    [Template(Folder + Scribble + "blue")]
    [Template(Folder + Scribble + "purple")]
    private static BaseEffect Scribbled(string name)
    {
        // The name arrives without its folder, so cutting the prefix off crayonbox_red leaves red.
        // With the folder still in front, the slice would match no colour and ColorOf would answer
        // with its default.
        var color = ColorOf(name[Scribble.Length..]);
        var strokes = CellArt.Picture("scribble").Tinted(color);
        // The strokes reach full size at 0.45 s and start to fade at 0.5 s, the moment at which
        // the sparks set off.
        return Burst(Sparks(6, color) with { Delay = 0.5f }).Holding(strokes).Carrying(new Animator(new Clip("Draw", 0.7f)
            .Scale(strokes, (0, 0.1f), (0.45f, 1f))
            .Fade(strokes, (0.5f, 1f), (0.7f, 0f))));
    }

    /// <summary>
    /// Shown together with a scribble, the light comes up just before the strokes reach full size
    /// at 0.45 s.
    /// </summary>
    [Template(Folder + ScribbleGlow)]
    private static BaseEffect ScribbleGlowed() => Burst(Glow(170, Cream) with { Delay = 0.42f });

    /// <summary>
    /// Glow is reused with another sprite for the rays. Both ends of the spin range are 120, so the
    /// turning speed is fixed and not random.
    /// </summary>
    [Template(Folder + Surprise)]
    private static BaseEffect Surprised() => Burst(
        Smoke(7, 190, Color.Hex(0xC9B8FF), Color.Hex(0x9B7CF0)), Sparks(8, Gold, Color.White),
        Glow(210, Cream, 0.6f) with { Sprite = "fx/rays", Spin = (120, 120) });

    /// <summary>
    /// The second, smaller ring starts 0.12 s after the first, which gives a double ripple.
    /// </summary>
    [Template(Folder + NoteShot)]
    [Template(Folder + NoteHit)]
    private static BaseEffect NoteRang() => Burst(
        Ring(170, Color.Hex(0xFF7FC0)), Ring(130, Color.White) with { Delay = 0.12f }, Sparks(5, Color.Hex(0xFF7FC0), Color.White));

    [Template(Folder + JigsawClick)]
    private static BaseEffect JigsawClicked() => Burst(Glow(130, Cream), Sparks(7, Cream, Color.Hex(0x6FF0E0)));

    [Template(Folder + Scuffle)]
    private static BaseEffect Scuffled()
    {
        // Both counts are zero: smoke and stars are fed by Rate for 1.8 s rather than thrown out
        // at once.
        var effect = Burst(
            Smoke(0, 260, Dust) with { Rate = 10, Duration = 1.8f },
            Debris("blocks/star", 0, 34) with { Rate = 6, Duration = 1.8f });
        // A star emitted at 1.8 s can live another 0.85 s, until 2.65 s. The one second set by
        // Burst would cut the fight off.
        effect.duration = 2.8f;
        return effect;
    }

    /// <summary>
    /// There is no BaseEffect round these particles, so Burst's duration does not apply.
    /// </summary>
    [Template(BarrelBurst)]
    private static Particles BarrelBroken() =>
        new Particles(Smoke(6, 230, Dust), Debris("blocks/plank", 9, 58), Debris("blocks/chip", 5, 24)).Sorted(Order);

    private static Emitter Shards(int count) => Debris("fx/shard", count, 34, Frost, Color.White, Color.Hex(0x7CC8F5));

    private static Emitter Snow(int count) => Sparks(count, Color.White) with { Sprite = "blocks/snowflake", Size = (18, 32) };

    private static Emitter Cardboard(int count) => Debris("fx/shard", count, 36, Color.Hex(0xD9A868), Color.Hex(0xF0CB92));
}
