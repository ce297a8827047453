/*
 * Lays out the jack-in-the-box as a box image with four arms around it. An arm is a node turned by
 * a multiple of 90 degrees that holds a flap and a spring, with a head at the spring's tip. Both
 * particle systems stay quiet until the release sequence plays them.
 */
namespace Tenon.Game;

public sealed partial class ClownEmitter
{
    private static readonly (string Closed, string Open) boxIconSprite = ("heroes/box_closed", "heroes/box_open");

    private readonly Image boxImg = new(boxIconSprite.Closed);

    // Up, left, down, right.
    private readonly Image[] doors = OnePerSide("heroes/box_flap");
    private readonly Image[] springs = OnePerSide("heroes/spring");
    private readonly Image[] clownHeads = OnePerSide("heroes/jack");

    private readonly Particles bgLightParticle = new(
        new Emitter("fx/rays")
        {
            Rate = 3,
            Life = (0.9f, 0.9f),
            Size = (330, 330),
            EndScale = 1.6f,
            Rotation = (0, 360),
            Spin = (70, 70),
            Colors = [ClownAssetDataBase.Colors[0]],
            Fade = (0.2f, 0.5f),
            Additive = true,
        })
    { PlaysOnEnable = false };

    private readonly Particles confetti = new(
        HeroEffects.Shockwave(700, Color.White), HeroEffects.Scatter("fx/confetti", 46, 1700, ClownAssetDataBase.Colors))
    { PlaysOnEnable = false };

    /// <summary>
    /// With the pivot at the bottom, a part grows outwards from the box when its height is resized
    /// or scaled.
    /// </summary>
    private static Image[] OnePerSide(string sprite) =>
        [.. Enumerable.Range(0, 4).Select(_ => new Image(sprite).Pivoted(Anchor.Bottom))];

    [Template(TemplatePath)]
    private void Build()
    {
        this.Sorted(HeroSorting.Effect).Holding(bgLightParticle, boxImg);
        for (var side = 0; side < springs.Length; side++)
        {
            // Side 1 is turned by 90 degrees and points left, so the index order must stay that of
            // toEdge in CrossReleaseTween. A head is anchored to its spring's top and rides
            // outwards as the spring stretches.
            Add(
                new Node("Side").Rotated(90 * side).Add(
                    doors[side].At(0, 52), springs[side].Holding(clownHeads[side].Anchored(Anchor.Top).At(0, -8))));
        }

        Add(confetti);
    }
}
