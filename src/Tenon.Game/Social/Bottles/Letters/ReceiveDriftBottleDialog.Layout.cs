/*
 * Builds the picking scene: the sea, a clipped area above the waterline, the splash particles and
 * three buttons that start hidden. The logic half moves pickBottleImg up through the clipped area
 * and then reveals one button.
 */
namespace Tenon.Game;

public sealed partial class ReceiveDriftBottleDialog
{
    /// <summary>
    /// The ripple, the particles and the lower edge of the clipped area share this height, so
    /// moving the waterline means changing only this.
    /// </summary>
    private const float WaterY = -130;
    private const string starfishSprite = "bottles/starfish";

    private static readonly (string Searching, string Found, string NothingNew) titles =
        ("bottle_searching", "bottle_found", "bottle_starfish");

    private WebImage webBgImg = null!;
    private Node rippleImg = null!;
    private Image pickBottleImg = null!;
    private Particles particleSystem = null!;
    private Label title = null!;
    /// <summary>
    /// The three buttons share one place. SetTitleAndButton activates a single one when the bottle
    /// has risen.
    /// </summary>
    private KitButton openBtn = null!;
    private KitButton freePickBtn = null!;
    private KitButton paidPickBtn = null!;

    [Template(DialogUtil.Folder + nameof(ReceiveDriftBottleDialog))]
    private void Build()
    {
        var drops = new Emitter("fx/dot")
        {
            Burst = 26,
            Angle = (55, 125),
            Speed = (350, 800),
            Gravity = 1700,
            Size = (14, 34),
            Life = (0.6f, 0.9f),
        };
        // The ring grows from 140 to 560. Its life of 1.1 seconds, like the drops' 0.9 at most, is
        // shorter than SplashSeconds, so one splash is gone before the next begins.
        var rings = new Emitter("bottles/ripple") { Burst = 1, Size = (140, 140), EndScale = 4, Life = (1.1f, 1.1f) };
        BuildScreen("bottles/sea", "bottle_title", OnCloseClickEvent,
            webBgImg = new WebImage().Stretched(),
            title = Kit.Heading(width: 960, size: 72).At(0, -400),
            rippleImg = new Image("bottles/ripple").At(0, WaterY).Scaled(0).Faded(0).Node,

            // Whatever is still below the waterline is cut off.
            new Node("AboveWater").Sized(600, 600).Pivoted(Anchor.Bottom).At(0, WaterY).Clipping().Holding(
                Kit.Group(pickBottleImg = new Image()).Anchored(Anchor.Bottom).At(0, 150).Scaled(1.3f)),
            particleSystem = new Particles(rings, drops) { PlaysOnEnable = false }.At(0, WaterY),
            Kit.Group(
                openBtn = Kit.Button("bottle_open", Tone.Leaf, OnOpenClickEvent, width: 480).Hidden(),
                freePickBtn = Kit.Button("bottle_pick_again", Tone.Sky, OnPickClickEvent, width: 480).Hidden(),
                paidPickBtn = Kit.Button("bottle_pick_again", Tone.Amber, OnPickClickEvent, width: 480).Hidden()
                    .Holding(BottleScreens.PriceTag())).At(0, -760));
        // Has to come after BuildScreen, whose arguments create the title label.
        ShowTitle(titles.Searching);
    }
}
