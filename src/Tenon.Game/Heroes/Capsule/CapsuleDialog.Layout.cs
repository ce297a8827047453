/*
 * Lays out the capsule machine and makes its two animations. Build places the globe, eggs, crank,
 * bulbs and buttons, and hands the twist clip to machineAnimator, which stays disabled until a
 * spin enables it. The clip's last event calls OnTwistedComplete, which drops the won egg.
 * PlayLight runs later, once that egg has opened, and cleans up after itself.
 */
namespace Tenon.Game;

public sealed partial class CapsuleDialog
{
    private const float TwistSeconds = 1.8f;
    private const float LightSeconds = 2.4f;
    private const int BulbCount = 13;

    /// <summary>How far above the chute's lip an egg appears.</summary>
    private static readonly Vector2 ChuteDrop = new(0, 50);

    private static readonly Vector2 GlobeCentre = new(0, 220);

    /// <summary>
    /// Offsets from GlobeCentre. An egg's index here is also its index in eggs, and Twist relies on
    /// that match to find each egg's resting place.
    /// </summary>
    private static readonly Vector2[] EggPlaces =
    [
        new(-95, 30), new(45, 45), new(165, -5), new(-200, -70), new(-70, -75), new(65, -65), new(195, -115),
        new(-135, -180), new(-5, -190), new(120, -190),
    ];

    private readonly List<Image> eggs = [.. EggPlaces.Select(NewEgg)];
    /// <summary>
    /// The bulbs span an arc of 228 degrees in 12 gaps of 19: bulb 0 sits at -24 degrees, bulb 1 at
    /// -5 and bulb 12 at 204.
    /// </summary>
    private readonly List<Node> bulbs = [.. Enumerable.Range(0, BulbCount).Select(i => NewBulb(-24 + i * 228f / (BulbCount - 1)))];
    private readonly Node collectEggPoint = new("EggPoint");
    /// <summary>
    /// Shares its position with reduceBtn, so only one of the two may be active; CheckComingSoon
    /// switches between them.
    /// </summary>
    private readonly Node comingSoonButton = Kit.Face("coming_soon", Tone.Wood, 560, 170).Node;
    private readonly Node sale = new Image("heroes/sale").Holding(Kit.Number("-50%", 44)).Node;
    private readonly Label reduceTxt = Kit.Text("", 84, Theme.Cream).Outlined(Theme.Edge(Tone.Leaf));
    private readonly Animator machineAnimator = new() { Enabled = false };
    private Button reduceBtn = null!;
    private Label coinsTxt = null!;

    /// <summary>
    /// The tilt is scattered but repeatable, from -45 to 44 degrees: egg 0 gets -45, egg 1 gets 22
    /// and egg 2 gets 134 % 90 - 45 = -1.
    /// </summary>
    private static Image NewEgg(Vector2 place, int index) =>
        new Image("heroes/egg_0").Scaled(0.42f).At(GlobeCentre + place).Rotated(index * 67 % 90 - 45);

    private static Node NewBulb(float degrees) => new Image("heroes/bulb").At(GlobeCentre + 352 * Curves.Direction(degrees)).Node;

    [Template(DialogUtil.Folder + nameof(CapsuleDialog))]
    private void Build()
    {
        var crank = new Image("heroes/machine_crank").At(-150, -290);
        var machine = Kit.Group(new Image("heroes/machine_globe").At(GlobeCentre)).Add(eggs).Add(
            new Image("heroes/machine_glass").At(GlobeCentre),
            new Image("heroes/machine_base").At(0, -290),
            crank,
            collectEggPoint.At(140, -340)).Add(bulbs);
        reduceBtn = Kit.Face(null, Tone.Leaf, 560, 170).Named("Spin")
            .Holding(Kit.Picture("ui/coin", 104).At(-130, 14), reduceTxt.At(56, 16), sale.At(255, 75).Rotated(-12))
            .Attach(new Button(OnClickMoney));

        BuildPage(
            new Image(SpriteAssetData.Instance.LoadTexture2DToSprite("twisted_egg_bg")).Stretched(),
            machine.Carrying(machineAnimator.Add(Twist(machine, crank))),
            Kit.Ribbon(Kit.Title("capsule_title"), 820).At(0, 710),
            Kit.Counter("ui/coin", out coinsTxt).At(-375, 876),
            Kit.CloseButton(OnClickClose).At(450, 860),
            reduceBtn.At(0, -760),
            comingSoonButton.At(0, -760));
    }

    /// <summary>The crank goes round twice, the machine rattles and the eggs tumble.</summary>
    private Clip Twist(Node machine, Image crank)
    {
        // Rises from 0 to 1 at 0.9 s and falls back to 0 at 1.8 s, so both the rattle and the
        // tumble start and end at rest without a jump.
        static float Vigour(float time) => MathF.Sin(time / TwistSeconds * MathF.PI);
        var twist = new Clip("twist", TwistSeconds)
            .Turn(crank, (0, 0), (TwistSeconds / 2, -360), (TwistSeconds, -720))
            .Pose(time => machine.At(7 * Vigour(time) * MathF.Sin(50 * time), 0))
            .Event(TwistSeconds, OnTwistedComplete);
        foreach (var (i, egg) in eggs.Index())
        {
            // Captured while building, before anything moves. Every pose is worked out from these
            // fixed values, so repeated spins do not add up to a drift.
            var (place, turn) = (EggPlaces[i], egg.Node.Rotation);
            twist.Pose(time =>
            {
                // A point on a circle of radius 190. Multiplying the index by 137 spreads the
                // starting angles, and odd eggs circle the opposite way to even ones. The egg is
                // wholly on the circle only at 0.9 s, when Vigour is 1, and its two full turns
                // bring it back to its first tilt.
                var tossed = 190 * Curves.Direction(i * 137 + time * (i % 2 == 0 ? 520 : -430));
                egg.At(GlobeCentre + Vector2.Lerp(place, tossed, Vigour(time))).Rotated(turn + 720 * time / TwistSeconds);
            });
        }

        return twist;
    }

    /// <summary>The light that pours out of an opened egg, with the face of the hero who was in it.</summary>
    private void PlayLight(HeroData hero)
    {
        var gold = Color.Hex(0xFFE08A);
        var head = new Image(HeroAssetManager.Instance.GetHeroHead(hero.assetName)).Sized(480).At(0, 30);
        var maskLight = Kit.Group(
            new Box(Theme.Shade.WithAlpha(0.7f)).Stretched(),
            new Particles(
                new Emitter("fx/rays")
                {
                    Burst = 2,
                    Life = (LightSeconds, LightSeconds),
                    Size = (1100, 1300),
                    Spin = (-30, 30),
                    Colors = [gold],
                    Additive = true,
                },
                HeroEffects.Flash(1500, Color.White),
                HeroEffects.Scatter("fx/confetti", 70, 2200, ClownAssetDataBase.Colors) with { Life = (1.2f, 2) }),
            head,
            Kit.Heading(hero.NameKey, size: 110).At(0, -310)).Stretched();
        Add(maskLight);
        head.Scaled(0.3f).ScaleTo(1, 0.4f, Ease.OutBack);
        // The fade starts at 2.0 s and ends at 2.4 s, together with the rays. Each opened egg adds
        // its own group, so it has to be destroyed here.
        maskLight.FadeTo(0, 0.4f).Delayed(LightSeconds - 0.4f).OnComplete(maskLight.Destroy);
    }
}
