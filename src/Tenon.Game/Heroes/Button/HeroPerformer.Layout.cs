/*
 * Creates the nodes of the hero button and joins them into one tree. The field initializers make
 * the images, labels and particle effects, and Build nests them and sets the tap handler. The rest
 * of the class then drives the same nodes: SaveBitByBit fills progressImg, CheckFillState switches
 * on reminderEffect, and SetReleasing works the mask and shade.
 */
namespace Tenon.Game;

public partial class HeroPerformer
{
    public const float Diameter = 184;

    private static readonly Color UnusableTint = Color.Hex(0x9A9A9A);
    private static readonly Color Glow = Color.Hex(0xFFE08A);

    private readonly Image heroIcon = new Image("heroes/default_head").Sized(148);
    private readonly Image progressImg = new("heroes/meter") { Fill = FillMode.Clockwise, FillAmount = 0 };
    private readonly Label lockTxt = Kit.Number(size: 32).Sized(164, 44);
    private readonly Node lockGroup = new("Lock");
    private readonly HeroSkillGuide heroSkillGuide = new HeroSkillGuide().Sorted(HeroSorting.Guide).Hidden();

    /// <summary>Swallows every touch on the page during a release.</summary>
    private readonly Node maskImg = new Node("Mask").Sorted(HeroSorting.Mask);

    /// <summary>Dims the page all round the board.</summary>
    private readonly Image shade = new("heroes/shade") { Alpha = 0 };

    private readonly Particles reminderEffect = new(
        new Emitter("fx/rays")
        {
            Rate = 1.2f,
            Life = (2, 2),
            Size = (320, 320),
            Rotation = (0, 360),
            Spin = (30, 30),
            Colors = [Glow],
            Fade = (0.3f, 0.5f),
        },
        new Emitter("fx/spark")
        {
            Rate = 7,
            Radius = 84,
            Speed = (40, 110),
            Size = (28, 52),
            EndScale = 0.2f,
            Colors = [Color.White, Glow],
        });

    private readonly Particles addEffect = OneShot(HeroEffects.Sparks(7, 320) with { Radius = 70, Size = (26, 46) });
    private readonly Particles fillEffect =
        OneShot(HeroEffects.Flash(340, Glow), HeroEffects.Shockwave(420, Glow), HeroEffects.Sparks(14, 700));
    private readonly Particles releaseEffect = OneShot(HeroEffects.Shockwave(560, Color.White), HeroEffects.Sparks(18, 900));

    /// <summary>
    /// The constructor alone makes the nodes but leaves them unconnected, so a button has to come
    /// from here.
    /// </summary>
    public static HeroPerformer Create()
    {
        var performer = new HeroPerformer();
        performer.Build();
        return performer;
    }

    /// <summary>
    /// With PlaysOnEnable off, these effects wait for an explicit Play, whereas reminderEffect is
    /// switched through SetActive.
    /// </summary>
    private static Particles OneShot(params Emitter[] emitters) => new(emitters) { PlaysOnEnable = false };

    private void Build()
    {
        // Padlock and caption share one parent, so Init shows or hides both with a single
        // SetActive.
        lockGroup.Add(new Image("heroes/padlock").Scaled(0.8f).At(0, 8), Kit.Pill(184, 50, lockTxt).At(0, -66));
        var face = new Image("heroes/button").Named("HeroButton").Holding(progressImg.At(0, 4), heroIcon.At(0, 10), lockGroup);
        // The tap stays connected while the hero is locked: skillBasic is then null, and
        // OnReleaseClick only shows the tip. PlayReleaseAnimation moves shade and mask to the
        // board's position together, and they cover the same area.
        this.Sized(Diameter).Holding(
            reminderEffect.Hidden(),
            Kit.Pressable(face, OnReleaseClick),
            addEffect,
            fillEffect,
            releaseEffect.Sorted(HeroSorting.Effect),
            shade.Sized(1200, 2200).Sorted(HeroSorting.Shade),
            maskImg.Sized(1200, 2200),
            heroSkillGuide);
    }
}
