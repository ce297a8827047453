/*
 * Builds the granny from image nodes and gives her four looping clips, one for each trigger
 * constant. Create gathers head, arms and sweat under a torso and puts torso and legs under one
 * figure, so a clip can tilt the upper body or shift all of her. The clips drive those nodes
 * directly, and a MainAnimator carried by the component switches between them.
 */
namespace Tenon.Game;

/// <summary>The granny who waits, with growing urgency, for the picture to bridge the river. She is drawn facing right.</summary>
public sealed class PassBridgeMan : Component
{
    /// <summary>
    /// These names serve both as clip names and as the triggers to pass to
    /// MainAnimator.ChangeAnimation.
    /// </summary>
    public const string Shake = "Shake";
    public const string ChopFoot = "ChopFoot";
    public const string Trembling = "Trembling";
    public const string Run = "Run";

    /// <summary>How far below her node's centre her feet are.</summary>
    private const float GroundY = -103;

    public static PassBridgeMan Create()
    {
        Image backLeg = Limb("leg", -10, 38), frontLeg = Limb("leg", 14, 38);
        Image backArm = Limb("arm", 22, 62), frontArm = Limb("arm", -20, 62);
        var head = new Image("variants/walker_head").Pivoted(0.5f, 0.22f).At(2, 66);
        // The sweat starts invisible. Only Trembling fades it in, to full at 0.2 s, and it is gone
        // again when the loop ends at 0.96 s.
        var sweat = new Image("variants/walker_sweat").At(48, 122).Faded(0);
        var torso = new Node("Torso").At(0, 24).Holding(backArm, new Image("variants/walker_body").At(0, 36), head, frontArm, sweat);
        // Standing the figure at GroundY lets its parts be placed by their height above the feet.
        // Trembling must repeat GroundY, because At sets both coordinates.
        var figure = new Node("Figure").At(0, GroundY).Holding(backLeg, frontLeg, torso);

        // Trembling sways the figure by a sine of period 0.12 s, so 0.96 s holds exactly 8 swings
        // and the loop closes at x = 0 without a jump. At 0.03 s the offset is at its peak of 2.5.
        var animator = new Animator(
            new Clip(Shake, 1.4f).Looping()
                .Turn(torso, (0, -5), (0.7f, 5), (1.4f, -5))
                .Turn(head, (0, 4), (0.7f, -4), (1.4f, 4)),
            new Clip(ChopFoot, 0.5f).Looping()
                .MoveY(frontLeg, (0, 0), (0.12f, 12), (0.25f, 0))
                .MoveY(backLeg, (0.25f, 0), (0.37f, 12), (0.5f, 0))
                .MoveY(torso, (0, 0), (0.12f, 5), (0.25f, 0), (0.37f, 5), (0.5f, 0))
                .Turn(frontArm, (0, -50), (0.25f, -20), (0.5f, -50))
                .Turn(backArm, (0, 20), (0.25f, 50), (0.5f, 20)),
            new Clip(Trembling, 0.96f).Looping()
                .Pose(time => figure.At(2.5f * MathF.Sin(time / 0.12f * MathF.Tau), GroundY), () => figure.At(0, GroundY))
                .Turn(frontArm, (0, 38))
                .Turn(backArm, (0, -30))
                .Turn(torso, (0, -8))
                .MoveY(sweat, (0, 0), (0.96f, -36, Ease.InQuad))
                .Fade(sweat, (0, 0), (0.2f, 1), (0.96f, 0)),
            new Clip(Run, 0.3f).Looping()
                .Frames(head, (0, "variants/walker_head_glad"))
                .Turn(torso, (0, -12))
                .MoveY(figure, (0, 0), (0.075f, 8), (0.15f, 0), (0.225f, 8), (0.3f, 0))
                .Turn(frontLeg, (0, -45), (0.15f, 45), (0.3f, -45))
                .Turn(backLeg, (0, 45), (0.15f, -45), (0.3f, 45))
                .Turn(frontArm, (0, 60), (0.15f, -60), (0.3f, 60))
                .Turn(backArm, (0, -60), (0.15f, 60), (0.3f, -60)));
        return new PassBridgeMan().Holding(figure).Carrying(new MainAnimator(animator));
    }

    /// <summary>
    /// The pivot lies near the limb's upper end, so a Turn swings it from the hip or shoulder.
    /// </summary>
    private static Image Limb(string name, float x, float y) => new Image($"variants/walker_{name}").Pivoted(0.5f, 0.88f).At(x, y);
}
