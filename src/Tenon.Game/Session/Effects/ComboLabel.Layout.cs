/*
 * Builds the combo plaque's nodes and particle bursts, and assigns the fields that Play animates.
 * The picture, its flash and the praise all hang under mask, so scaling or fading mask takes them
 * along, while the bursts sit beside it and keep their own size.
 */
namespace Tenon.Game;

public sealed partial class ComboLabel
{
    public const string TemplatePath = "Prefabs/UI/ScoreLabel/ComboLabel";

    private static readonly Emitter Rays = new("fx/rays")
    {
        Burst = 1,
        Life = (1.1f, 1.1f),
        Size = (520, 520),
        EndScale = 1.9f,
        Spin = (40, 40),
        Colors = [Color.Hex(0xFFE27A, 0.8f)],
    };

    private static readonly Emitter Confetti = new("fx/confetti")
    {
        Burst = 44,
        Life = (1.2f, 2),
        Speed = (500, 1400),
        Angle = (10, 170),
        Size = (22, 40),
        Rotation = (0, 360),
        Spin = (-400, 400),
        Area = new(360, 60),
        Gravity = 700,
        Drag = 2.2f,
        Colors = [Color.Hex(0xFFD34E), Color.Hex(0xF7735F), Color.Hex(0x9BE04C), Color.Hex(0x7CC8FF), Color.Hex(0xC58CF5)],
    };

    private static Emitter Spray(int count, float speed) => GoalEffects.Sparks(count, speed) with { Area = new(440, 90) };

    /// <summary>
    /// Keeps a burst silent when the label is instantiated, since Play starts each one at its own
    /// moment.
    /// </summary>
    private static Particles Waiting(params Emitter[] emitters) => new(emitters) { PlaysOnEnable = false };

    /// <summary>
    /// The sparks of particleSystem4 get the negative speeds -450 to -900 and live at most 0.5
    /// seconds, which is as long as Play holds back a grand combo's plaque.
    /// </summary>
    [Template(TemplatePath)]
    private void Build() => this.Sorted(PageGeometry.BoardLabelSorting).Holding(
        particleSystem2 = Waiting(Spray(14, 700)),
        particleSystem3 = Waiting(Rays, Spray(24, 950)),
        particleSystem4 = Waiting(
            GoalEffects.Sparks(30, -900) with { Radius = 420, Drag = 0, Life = (0.45f, 0.5f), Fade = (0.4f, 0.2f) }),
        particleSystem4_2 = Waiting(Rays with { Life = (1.7f, 1.7f), EndScale = 2.4f }, Spray(30, 1200), Confetti),
        mask = new Image("session/combo_2").Holding(
            praise = Kit.Heading(width: 460, size: 84).At(0, 4),
            maskWhite = new Image("session/combo_flash")),
        particleSystemHide = Waiting(Spray(10, 380)));
}
