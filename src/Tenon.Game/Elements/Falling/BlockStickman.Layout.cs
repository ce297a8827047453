/*
 * Puts the figure together from its limbs and defines the clips that the other half of the class
 * triggers by name. The clips also drive the way out: the jump clip raises an event at 0.12 s that
 * sets the starting height, and another at 0.7 s that starts the run. Changing the times in the
 * jump clip therefore changes when the figure moves.
 */
namespace Tenon.Game;

public sealed partial class BlockStickman
{
    /// <summary>
    /// Each string is both the name of a clip and the trigger that starts it.
    /// </summary>
    private const string Idle = "Idle", Falldown = "Falldown", Jump = "Jump", Run = "Run", Up = "Up", Shake = "Shake";
    private const string HappyHead = "people/stickman_head_happy";

    /// <summary>The figure's origin is between its feet.</summary>
    [Template(ElementsGenerator.Cells + nameof(BlockType.Stickman))]
    private void Build()
    {
        var head = elementIcon = CellArt.Part("people/stickman_head").At(0, 66);
        // A single arm picture and a single leg picture serve both sides. A scale of -1 mirrors
        // them.
        Image leftArm = Limb("arm", -2, 44), rightArm = Limb("arm", 2, 44).Scaled(-1, 1);
        Image leftLeg = Limb("leg", -4, 20).Scaled(-1, 1), rightLeg = Limb("leg", 4, 20);
        var body = new Node("Body").Add(leftLeg, rightLeg, leftArm, rightArm, CellArt.Part("people/stickman_body").At(0, 35), head);
        Add(stickman = new Node("Stickman").Add(body));

        // The handlers hang on this link, and the jump clip below needs it for its events.
        var events = stickman.Attach(new AnimationEventLink());
        events.AdditionalOneEvent.Add(PlayRunAnim);
        events.AdditionalTwoEvent.Add(OnJumpFixPosition);

        // The jump ends JumpDrop below its start, converted from world units to the figure's own
        // by UnitSize. OnJumpFixPosition raises the man by the same distance, so the two must stay
        // in step. In the run the legs swing in opposite phase: one goes from -50 to 55 while the
        // other goes from 55 to -50.
        animator = stickman.Attach(new Animator(
            Swing(new Clip(Idle, 0.7f).Looping(), arms: (35, 65), legs: (-6, 16))
                .MoveY(body, (0, 0f), (0.175f, 2f), (0.35f, 0f), (0.525f, 2f), (0.7f, 0f))
                .Turn(head, (0, -6f), (0.35f, 6f), (0.7f, -6f)),
            Swing(new Clip(Falldown, 0.2f).Looping(), arms: (85, 118), legs: (10, 40)),
            Swing(new Clip(Up, 0.5f), arms: (70, 90), legs: (20, 30)).ScaleY(body, (0, 1f), (0.15f, 0.85f), (0.5f, 1f)),
            Swing(new Clip(Shake, 0.6f).Then(Idle), arms: (60, 115), legs: (8, 16))
                .Turn(body, (0, 0f), (0.1f, 14f), (0.25f, -12f), (0.4f, 7f), (0.6f, 0f)),
            Swing(new Clip(Jump, 0.7f), arms: (40, 130), legs: (10, 45))
                .Frames(head, (0, HappyHead))
                .ScaleY(body, (0, 1f), (0.12f, 0.75f), (0.22f, 1.1f), (0.4f, 1f))
                .MoveY(body, (0.12f, 0f), (0.35f, 50f, Ease.OutQuad), (0.7f, -JumpDrop * Camera.UnitSize, Ease.InQuad))
                .Event(0.12f, events.AdditionalTwo)
                .Event(0.7f, events.AdditionalOne),
            Swing(new Clip(Run, 0.2f).Looping(), arms: (-60, 70), legs: (-50, 55))
                .Frames(head, (0, HappyHead))
                .Turn(body, (0, -14f))));

        // Outward angles. The arms move as a mirrored pair, the legs in turn.
        Clip Swing(Clip clip, (float From, float To) arms, (float From, float To) legs) => clip
            .Turn(rightArm, ThereAndBack(clip, arms.From, arms.To)).Turn(leftArm, ThereAndBack(clip, -arms.From, -arms.To))
            .Turn(rightLeg, ThereAndBack(clip, legs.From, legs.To))
            .Turn(leftLeg, clip.Name == Run ? ThereAndBack(clip, legs.To, legs.From) : ThereAndBack(clip, -legs.To, -legs.From));
    }

    /// <summary>
    /// The first and last keys are equal, so a looping clip repeats without a jump. An arm in Idle
    /// stands at 35 degrees at 0 s, 65 at 0.35 s and 35 again at 0.7 s.
    /// </summary>
    private static Keyframe[] ThereAndBack(Clip clip, float from, float to) => [(0, from), (clip.Length / 2, to), (clip.Length, from)];

    /// <summary>
    /// The pivot lies near one end, so a limb swings from its joint and not about its middle.
    /// </summary>
    private static Image Limb(string name, float x, float y) => CellArt.Part("people/stickman_" + name).Pivoted(0.5f, 0.82f).At(x, y);
}
