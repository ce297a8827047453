/*
 * Builds the clown's prefab: a character with the closed box in his right hand, and the timeline
 * of his throw. Assemble receives the idle and release clips with the moments to release and to
 * hide. The skill code shares boxObj: it hides the box at the throw and starts the emitter from
 * the box's position.
 */
namespace Tenon.Game;

public sealed partial class Clown
{
    private readonly Image boxObj = new("heroes/box_closed");

    [Template(TemplateFolder + AssetName)]
    private void Build()
    {
        // Pop has to match the emitter, which opens after 0.75 s of flight and 18 beats of 2/45 s:
        // 1 + 0.75 + 0.8 = 2.55.
        const float Throw = 1f, Ears = 1.5f, Pop = 2.55f, End = 3.2f;
        var avatar = new CharacterAvatar(AssetName);
        avatar.rightHand.Holding(boxObj.At(CharacterAvatar.Grip + new Vector2(52, -14)).Rotated(-28));

        // Bounces in and lobs the box, covers his ears while it rattles, and jumps with it.
        var release = avatar.Release(End, (0.15f, 0.5f, 150), (0.8f, 1.2f, 190), (Pop, Pop + 0.4f, 150))
            .MoveX(avatar, (0.15f, 0), (0.5f, 110), (Pop, 110), (Pop + 0.4f, 0))
            .Turn(avatar.Waist, (0.15f, 0), (0.32f, -12), (0.5f, 0), (0.85f, 12), (Throw, -14), (1.2f, 0))
            .Turn(
                avatar.rightHand, (0, 20), (0.35f, 60), (0.8f, -15), (Throw, 115, Ease.InQuad),
                (Ears, 128), (Pop, 128), (Pop + 0.15f, 70), (End, 0))
            .Turn(
                avatar.leftHand, (0, 0), (0.35f, -95), (0.6f, -20), (Throw, -70),
                (Ears, -128), (Pop, -128), (Pop + 0.15f, -70), (End, 0))
            .Turn(avatar.head, (Ears, 0), (1.7f, 10), (1.9f, -10), (2.1f, 10), (2.3f, -10), (Pop, 0));
        Assemble(avatar, avatar.Idle(), avatar.Shout(release, Pop, End - 0.1f), releaseAt: Throw, hideAt: Pop + 0.25f);
    }
}
