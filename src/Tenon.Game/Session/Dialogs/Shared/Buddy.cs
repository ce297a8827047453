/*
 * Draws the mascot from separate pictures and moves them with one looping clip per mood. Create is
 * the way in: the constructor assembles the parts, the mood picks the clip, and the animator goes
 * onto the root, which is the node the caller places. The tracks of a clip end on the values they
 * start from, so that the loop shows no jump; only the tear does not, and it has faded out before
 * it returns to the top.
 */
namespace Tenon.Game;

/// <summary>The mascot: a block with a tenon on its head, about 300 units tall, who cheers, weeps or dozes.</summary>
public sealed class Buddy
{
    /// <summary>
    /// The parts go up by 130 inside the figure and the figure comes down by 130 in the root, so
    /// the body stays centred on the root.
    /// </summary>
    private const float FloorY = -130;

    private readonly Image leftArm = Part("arm").At(-112, -10);
    private readonly Image rightArm = Part("arm").At(112, -10).Scaled(-1, 1);
    private readonly Image face;
    private readonly Node figure;
    private readonly Node root;

    private Buddy(Mood mood)
    {
        // The mood's name is also the picture's: Asleep loads "results/buddy_asleep", so a new
        // mood needs a face of its own.
        face = Part(mood.ToString().ToLowerInvariant());

        // The figure's origin is between its feet, so that it squashes towards the floor.
        figure = Kit.Group(Kit.Group(
            leftArm, rightArm, Part("foot").At(-56, FloorY - 8), Part("foot").At(56, FloorY - 8), Part("body"), face).At(0, -FloorY));
        root = Kit.Group(figure.At(0, FloorY)).Named(nameof(Buddy));
    }

    public static Node Create(Mood mood)
    {
        var buddy = new Buddy(mood);
        var clip = mood switch
        {
            Mood.Glad => buddy.Cheer(),
            Mood.Sad => buddy.Weep(),
            _ => buddy.Doze(),
        };
        return buddy.root.Carrying(new Animator(clip.Looping()));
    }

    private static Image Part(string name) => new("results/buddy_" + name);

    private Clip Cheer() => new Clip("Cheer", 0.8f)
        .MoveY(figure, (0.12f, 0), (0.42f, 44, Ease.OutQuad), (0.72f, 0, Ease.InQuad))
        .ScaleY(figure, (0, 0.9f), (0.2f, 1.06f), (0.6f, 1), (0.8f, 0.9f))
        .ScaleX(figure, (0, 1.07f), (0.2f, 0.97f), (0.6f, 1), (0.8f, 1.07f))
        .Turn(leftArm, (0, 75), (0.4f, 32), (0.8f, 75))
        .Turn(rightArm, (0, -75), (0.4f, -32), (0.8f, -75));

    private Clip Weep()
    {
        var tear = new Image("results/tear").At(56, -26).Scaled(0.8f);
        face.Holding(tear);
        LowerArms();
        return new Clip("Weep", 1.8f)
            .ScaleY(figure, (0, 1), (0.5f, 1.02f), (1.1f, 0.95f), (1.8f, 1))
            .MoveY(face, (0, 0), (1.1f, -8), (1.8f, 0))
            .MoveY(tear, (0.5f, 0), (1.5f, -70, Ease.InQuad))
            .Fade(tear, (0, 0), (0.4f, 1), (1.2f, 1), (1.5f, 0));
    }

    private Clip Doze()
    {
        LowerArms();
        // Added to the root rather than the figure, so that the snores neither squash nor tilt
        // with the body.
        root.Add(new Particles(new Emitter("results/snore")
        {
            Rate = 1.1f,
            Life = (2.2f, 2.2f),
            Speed = (70, 70),
            Angle = (30, 40),
            Size = (34, 34),
            EndScale = 2.2f,
            Rotation = (-15, 15),
            Fade = (0.15f, 0.4f),
        }).At(140, 60));
        return new Clip("Doze", 3.2f)
            .ScaleY(figure, (0, 0.97f), (1.6f, 1.03f), (3.2f, 0.97f))
            .Turn(figure, (0, -2), (1.6f, 1), (3.2f, -2));
    }

    private void LowerArms()
    {
        leftArm.Rotated(158);
        rightArm.Rotated(-158);
    }
}
