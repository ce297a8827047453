namespace Tenon.Game;

/// <summary>
/// The skeleton that all heroes share, dressed in one hero's sprites. The feet stand on the pivot and the figure is about
/// 620 units tall. Limbs hang straight down at rest; a positive turn lifts the right one and a negative turn the left.
/// </summary>
public sealed class CharacterAvatar : Component
{
    private const float WaistHeight = 260;
    private const float RestingArmDegrees = 28;
    private const float IdleSeconds = 2.4f;
    private const string ShoutingMouth = "heroes/shout";

    private readonly Image eyes;
    private readonly Image mouth = new("heroes/smile");
    private readonly Image shadow = new("heroes/shadow");

    public CharacterAvatar(string assetName)
    {
        Image Part(string name) => new($"heroes/{assetName}_{name}");
        CharacterJoint Limb(string name, float side) =>
            new CharacterJoint().Holding(Part(name).Pivoted(0.5f, 0.84f).Scaled(side, 1));

        eyes = Part("eyes");
        leftFoot = Limb("leg", -1).At(-50, 134);
        rightFoot = Limb("leg", 1).At(50, 134);
        leftHand = Limb("arm", -1).At(-82, 160).Rotated(-RestingArmDegrees);
        rightHand = Limb("arm", 1).At(82, 160).Rotated(RestingArmDegrees);
        head = new CharacterJoint().At(0, 190).Holding(Part("face").At(0, 170), eyes.At(0, 118), mouth.At(0, 42));
        body = new CharacterJoint().At(0, 130).Holding(Part("body").At(0, 80), head, leftHand, rightHand);
        Stance = new Node("Stance").At(0, -WaistHeight).Add(leftFoot, rightFoot, body);
        Waist = new Node("Waist").At(0, WaistHeight).Add(Stance);
        Add(shadow, Waist);
    }

    /// <summary>From a shoulder to the middle of its hand.</summary>
    public static Vector2 Grip => new(0, -128);

    public CharacterJoint head { get; }

    public CharacterJoint body { get; }

    public CharacterJoint leftHand { get; }

    public CharacterJoint rightHand { get; }

    public CharacterJoint leftFoot { get; }

    public CharacterJoint rightFoot { get; }

    /// <summary>The whole figure about its middle, for leaps and somersaults.</summary>
    public Node Waist { get; }

    /// <summary>The whole figure about its feet, for squash and stretch.</summary>
    public Node Stance { get; }

    /// <summary>Puts a prop in the right hand, behind the fingers.</summary>
    public void Hold(SceneObject prop)
    {
        rightHand.Holding(prop.At(Grip));
        prop.SendToBack();
    }

    /// <summary>Breathing, swaying and a blink.</summary>
    public Clip Idle() => new Clip(SkillHero.IdleTrigger, IdleSeconds).Looping()
        .ScaleY(Stance, (0, 1), (0.6f, 1.025f), (1.2f, 1), (1.8f, 1.025f), (2.4f, 1))
        .Turn(body, (0, -1.5f), (1.2f, 1.5f), (2.4f, -1.5f))
        .Turn(head, (0, 3), (1.2f, -3), (2.4f, 3))
        .Turn(leftHand, (0, 0), (0.6f, -9), (1.2f, 0), (1.8f, -9), (2.4f, 0))
        .Turn(rightHand, (0, 0), (0.6f, 7), (1.2f, 0), (1.8f, 7), (2.4f, 0))
        .ScaleY(eyes, (1.6f, 1), (1.68f, 0.08f), (1.78f, 1));

    /// <summary>
    /// A release clip with the figure's leaps: a crouch, a parabola with the legs flung out, a squash on landing.
    /// </summary>
    public Clip Release(float seconds, params (float Up, float Down, float Height)[] leaps)
    {
        List<Keyframe> height = [(0, 0)], squash = [(0, 1)], kick = [(0, 0)];
        foreach (var (up, down, top) in leaps)
        {
            var peak = (up + down) / 2;
            height.AddRange([(up, 0), (peak, top, Ease.OutQuad), (down, 0, Ease.InQuad)]);
            squash.AddRange(
                [(up - 0.12f, 1), (up, 0.82f), (up + 0.08f, 1.1f), (down - 0.02f, 1), (down + 0.05f, 0.82f), (down + 0.16f, 1)]);
            kick.AddRange([(up, 0), (peak, 32), (down, 0)]);
        }

        return new Clip(SkillHero.ReleaseTrigger, seconds)
            .Track(y => Lift(y), 0, [.. height])
            .Track(factor => Stance.Scaled(1 / MathF.Sqrt(factor), factor), 1, [.. squash])
            .Track(degrees => (leftFoot.Node.Rotation, rightFoot.Node.Rotation) = (-degrees, degrees), 0, [.. kick]);
    }

    /// <summary>Adds an open mouth and screwed-up eyes to a clip, between two moments.</summary>
    public Clip Shout(Clip clip, float from, float until) => clip
        .Frames(mouth, (from, ShoutingMouth), (until, "heroes/smile"))
        .ScaleY(eyes, (from - 0.08f, 1), (from, 0.3f), (from + 0.2f, 0.3f), (from + 0.3f, 1.12f), (until, 1));

    /// <summary>Raises the figure off the ground, where its shadow shrinks.</summary>
    public void Lift(float height)
    {
        Waist.At(0, WaistHeight + height);
        shadow.Scaled(1 / (1 + height / WaistHeight));
    }
}
