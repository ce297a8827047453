/*
 * Builds two templates: the emitter with its rolling sweet, and the hero with his lollipop and
 * release timeline. The timeline calls OnJumpUp and OnJumpDown through two spare events at the
 * start and end of the somersault, and the release follows at the throw. showCookiesPoint hangs on
 * the lollipop, and CreateCookies takes the cookie's starting position from it.
 */
namespace Tenon.Game;

public sealed partial class GingerbreadMan
{
    private readonly Node showCookiesPoint = new("CookiePoint");

    private static Image NewCookie() => new("heroes/cookie");

    [Template("Prefabs/Emitters/" + AssetName + "_emitter")]
    private static SkillEmitter BuildEmitter()
    {
        var sweet = new Image("heroes/sweet");
        // The turn is linear, as an eased one would slow down at each seam of the loop.
        var roll = new Clip("roll", 0.3f).Looping().Turn(sweet, (0, 0), (0.3f, -360, Ease.Linear));
        // The trail is pivoted on its right edge, so it lies to the left of the sweet, behind it
        // when it rolls to the right.
        return new SkillEmitter().Sorted(HeroSorting.BoardEffect).Carrying(new Animator(roll)).Holding(
            new Image("heroes/sweet_trail").Pivoted(Anchor.Right),
            new Particles(
                HeroEffects.Tail(
                    "heroes/sprinkle", GingerbreadAssetDataBase.Colors) with
                { Area = new Vector2(60, 110), Gravity = 900 }),
            sweet);
    }

    [Template(TemplateFolder + AssetName)]
    private void Build()
    {
        // Cheer is timed to the cookie's burst: the steps of Wobble take 27 frames at 30 a second,
        // which is 0.9 s, and 1.15 + 0.9 = 2.05.
        const float Up = 0.25f, Down = 0.85f, Throw = 1.15f, Cheer = 2.05f, End = 2.6f;
        var avatar = new CharacterAvatar(AssetName);
        var lollipop = new Image("heroes/lollipop").Pivoted(0.5f, 0.16f).Rotated(-55).Holding(showCookiesPoint.At(0, 60));
        avatar.Hold(lollipop);
        EventLink.AdditionalOneEvent.Add(OnJumpUp);
        EventLink.AdditionalTwoEvent.Add(OnJumpDown);

        // A somersault, a swing of the lollipop that sends the cookie off, and a hop of joy as it bursts.
        var release = avatar.Release(End, (Up, Down, 300), (Cheer, Cheer + 0.35f, 90))
            .MoveX(avatar, (Up, 0), (Down, 150), (Cheer, 150), (Cheer + 0.35f, 0))
            .Turn(avatar.Waist, (Up + 0.05f, 0), (Down - 0.08f, -360))
            .Turn(avatar.body, (Down, 0), (Throw - 0.1f, 13), (Throw, -14), (1.7f, -6), (Cheer, 0))
            .Turn(avatar.head, (Throw, 0), (1.4f, 10), (Cheer, 0))
            .Turn(
                avatar.rightHand, (0, 0), (Up, -15), (0.5f, 70), (Down, 30),
                (Throw - 0.1f, 115), (Throw, 25, Ease.InQuad), (1.8f, 45), (2.2f, 90), (End, 0))
            .Turn(
                lollipop, (Up, 0), (0.5f, -75), (Down, -45), (Throw - 0.1f, -110), (Throw, -70), (1.8f, -50), (2.2f, -90), (End, 0))
            .Turn(avatar.leftHand, (0, 0), (Up, 15), (0.5f, -100), (Down, -20), (Throw, -60), (1.8f, -15), (2.2f, -110), (End, 0))
            .Event(Up, EventLink.AdditionalOne)
            .Event(Down, EventLink.AdditionalTwo);
        Assemble(avatar, avatar.Idle(), avatar.Shout(release, Throw, End - 0.2f), releaseAt: Throw, hideAt: Cheer + 0.2f);
    }
}
