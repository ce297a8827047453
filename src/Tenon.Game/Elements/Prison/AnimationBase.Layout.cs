/*
 * Assembles a figure from limb, body and head pictures and gives it an idle and a walk clip.
 * Dressed chooses pictures and offsets by facing, lets Equip add what is carried, then stores the
 * animator in peopleAnimator. Arms and head belong to the trunk and bob with it, while the legs
 * stay outside.
 */
namespace Tenon.Game;

public partial class AnimationBase
{
    private const float StrideSeconds = 0.32f;

    /// <summary>Puts the figure together from the sprites people/who_*.</summary>
    /// <param name="who">"police" or "prisoner".</param>
    public AnimationBase Dressed(string who, DirType facing)
    {
        // Left and right share the side pictures; the scale at the end mirrors the figure for
        // left.
        bool inProfile = facing is DirType.Left or DirType.Right;
        string side = inProfile ? "side" : facing == DirType.Top ? "back" : "front";
        float hip = inProfile ? 2 : 8, shoulder = inProfile ? 0 : 18;

        Image leftLeg = Limb($"{who}_leg", -hip, -26), rightLeg = Limb($"{who}_leg", hip, -26);
        Image leftArm = Limb($"{who}_arm", -shoulder, -7), rightArm = Limb($"{who}_arm", shoulder, -7);
        var head = CellArt.Part($"people/{who}_head_{side}").At(0, 19);
        var trunk = new Node("Trunk").Add(leftArm, CellArt.Part($"people/{who}_body_{side}").At(0, -16), rightArm, head);
        Add(CellArt.Part("people/shadow").At(0, -42), leftLeg, rightLeg, trunk);
        if (!inProfile)
        {
            leftLeg.Scaled(-1, 1);
            leftArm.Rotated(-18);
            rightArm.Rotated(18);
        }
        Equip(rightArm.Node);

        // The trunk rises twice in a stride, once for each step.
        var walk = new Clip(nameof(AniState.Walk), StrideSeconds).Looping()
            .MoveY(trunk, (0, 0f), (StrideSeconds / 4, 3f), (StrideSeconds / 2, 0f), (StrideSeconds * 3 / 4, 3f), (StrideSeconds, 0f));
        // A leg shares its sign with the opposite arm, so they swing together. In profile the
        // limbs turn by 38 degrees; from front or back they move up and down by 4.
        foreach (var (limb, sign) in new[] { (leftLeg, 1), (rightLeg, -1), (leftArm, -1), (rightArm, 1) })
        {
            _ = inProfile ? walk.Turn(limb, Stride(38 * sign)) : walk.MoveY(limb, Stride(4 * sign));
        }

        var idle = new Clip(nameof(AniState.Idle), 3).Looping()
            .MoveY(trunk, (0, 0f), (0.75f, -1.5f), (1.5f, 0f), (2.25f, -1.5f), (3, 0f))
            .Turn(head, (0, 0f), (0.6f, 7f), (1.2f, 7f), (1.9f, -7f), (2.5f, -7f), (3, 0f));
        peopleAnimator = this.Attach(new Animator(idle, walk));
        return this.Scaled(facing == DirType.Left ? -1 : 1, 1);
    }

    /// <summary>Adds what this figure carries.</summary>
    protected virtual void Equip(Node frontArm)
    {
    }

    /// <summary>
    /// Ends where it began, so the loop is seamless: a reach of 4 goes from 4 to -4 at 0.16 seconds
    /// and back to 4 at 0.32.
    /// </summary>
    private static Keyframe[] Stride(float reach) => [(0, reach), (StrideSeconds / 2, -reach), (StrideSeconds, reach)];

    /// <summary>
    /// The pivot lies near the limb's top, so a turn swings it from the hip or shoulder.
    /// </summary>
    private static Image Limb(string name, float x, float y) => CellArt.Part("people/" + name).Pivoted(0.5f, 0.85f).At(x, y);
}
