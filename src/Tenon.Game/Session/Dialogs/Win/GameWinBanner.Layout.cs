/*
 * Builds the banner's layers and the clip that moves them. The clip drives the shade, rays, buddy
 * and stars, while the ribbon and the fireworks wait for the sequence in Show. Everything starts
 * unseen: the shade is transparent, the show and the effects are hidden, and the ribbon has scale
 * 0.
 */
namespace Tenon.Game;

public sealed partial class GameWinBanner
{
    /// <summary>
    /// The last star starts at 1.14 and lands at 1.5, so the clip fits with half a second to spare.
    /// </summary>
    private const float VictorySeconds = 2;

    private Animator animator = null!;
    private Node banner = null!;
    private Node effect = null!;

    [Template(TemplatePath)]
    private void Build()
    {
        var bg = LevelScreens.TapToSkip(0.55f, OnClickScreen).Faded(0);
        var rays = Celebration.Rays(1500).At(0, 120);
        var buddy = Kit.Group(Buddy.Create(Mood.Glad)).Scaled(1.3f).At(0, 60);
        // The buddy flies up from -1300, overshoots to 190 at 0.42 and drops to 0 at 0.66,
        // finishing a full turn just before it lands.
        var victory = new Clip(VictoryState, VictorySeconds)
            .Fade(bg, (0, 0), (0.4f, 1))
            .Scale(rays, (0.3f, 0), (0.9f, 1, Ease.OutCubic))
            .MoveY(buddy, (0, -1300), (0.42f, 190, Ease.OutQuad), (0.66f, 0, Ease.InQuad))
            .Turn(buddy, (0, 360), (0.62f, 0, Ease.OutSine));
        var show = Kit.Group(
            rays,
            Star(victory, 0.62f, new(-300, 420), 0.72f, 18),
            Star(victory, 0.88f, new(300, 420), 0.72f, -18),
            Star(victory, 1.14f, new(0, 530), 1, 0),
            buddy);
        Add(
            bg,
            animator = show.Hidden().Attach(new Animator(victory)),
            banner = Kit.Group(Celebration.Banner("banner_win", "victory", Theme.Edge(Tone.Berry)).Scaled(0.96f)).At(0, -240).Scaled(0),
            effect = Kit.Group(
                Celebration.Firework(0.25f, 3).At(-340, 720),
                Celebration.Firework(0.55f, 5).At(350, -560),
                Celebration.Firework(0.85f, 2).At(340, 740),
                Celebration.Firework(1.1f, 4).At(-320, -520),
                Celebration.Cannons()).Hidden());
    }

    /// <summary>A star that spins into place at a moment of the clip, in a burst of sparks.</summary>
    private static Node Star(Clip victory, float at, Vector2 place, float scale, float tilt)
    {
        var star = new Image("results/big_star").Scaled(scale).Rotated(tilt);
        // Each star adds its own tracks to the shared clip. The first, at 0.62, grows and turns
        // until 0.98, and its sparks go off at 0.70.
        victory
            .Scale(star, (at, 0), (at + 0.36f, 1, Ease.OutBack.Overshooting(3.2f)))
            .Turn(star, (at, 140), (at + 0.36f, 0, Ease.OutCubic));
        return Kit.Group(Celebration.Firework(at + 0.08f, 0), star).At(place);
    }
}
