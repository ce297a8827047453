/*
 * Builds the panda's prefab and the paw print effect for the cleared square. The hero's timeline
 * leaps twice and brings the mallet down at the end of the second leap. On the way it calls
 * OnJumpDown, PreAttack and OnKnock through the three spare events, and the release follows just
 * after the knock. Both particle systems have PlaysOnEnable off, so they wait for a call to play.
 */
namespace Tenon.Game;

public sealed partial class PandaMan
{
    private static readonly Color Gold = Color.Hex(0xFFE08A);

    private readonly Particles knockParticle =
        new(HeroEffects.Flash(460, Gold), HeroEffects.Smoke(9, 150, 620), HeroEffects.Sparks(14, 1100)) { PlaysOnEnable = false };

    private readonly Particles releaseParticle =
        new(
            HeroEffects.Shockwave(1300, Gold),
            HeroEffects.Scatter("heroes/bamboo_leaf", 16, 1300, PandaAssetDataBase.Colors))
        { PlaysOnEnable = false };

    /// <summary>A paw print stamped over the cleared square.</summary>
    [Template(EffectCacheAsset.Folder + AssetName)]
    private static BaseEffect BuildSquareEffect()
    {
        const float Side = MatrixSkill.EffectSide, Seconds = 1.1f;
        var paw = new Image("heroes/paw");
        // The paw drops from 2.2 times its size, presses down to 0.88 and settles at 1. It is
        // opaque from 0.06 to 0.35 s and gone by 0.7, well before the effect ends.
        var stamp = new Clip("stamp", Seconds)
            .Scale(paw, (0, 2.2f), (0.09f, 0.88f, Ease.InQuad), (0.22f, 1.04f), (0.35f, 1), (0.9f, 1.12f))
            .Fade(paw, (0, 0), (0.06f, 1), (0.35f, 1), (0.7f, 0));
        var area = new Vector2(Side * 0.8f);
        // The delay of 0.08 s holds smoke, ring and leaves back until the paw strikes at 0.09. The
        // longest-lived leaf lasts until 0.08 + 1 = 1.08 s, just inside the 1.1 s, so a longer
        // delay needs a longer effect.
        return HeroEffects.Pooled(
                Seconds,
                HeroEffects.Smoke(14, 130, 520) with { Radius = Side * 0.42f, Delay = 0.08f },
                HeroEffects.Shockwave(Side * 2.4f, Gold) with { Delay = 0.08f },
                HeroEffects.Scatter("heroes/bamboo_leaf", 20, 1100, PandaAssetDataBase.Colors) with { Area = area, Delay = 0.08f })
            .Holding(paw).Carrying(new Animator(stamp));
    }

    [Template(TemplateFolder + AssetName)]
    private void Build()
    {
        // Knock ties several things together: the second leap lands, the mallet ends its swing and
        // the third event fires at 1.35 s. The release comes at 1.4 s and the hiding at 1.95.
        const float Up = 0.2f, Down = 0.65f, Raise = 0.85f, Knock = 1.35f, Back = 1.95f, End = 2.5f;
        var avatar = new CharacterAvatar(AssetName);
        var mallet = new Image("heroes/mallet").Pivoted(0.5f, 0.14f).Rotated(-60);
        avatar.Hold(mallet);
        // The avatar holds both particle systems, so they move forward with him and stay at the
        // same distance in front, where the mallet comes down.
        avatar.Holding(knockParticle.At(480, 20), releaseParticle.At(480, 20));
        // In timeline order these fire at 0.65, 0.85 and 1.35 s, all before the release.
        EventLink.AdditionalOneEvent.Add(OnJumpDown);
        EventLink.AdditionalTwoEvent.Add(PreAttack);
        EventLink.AdditionalThreeEvent.Add(OnKnock);

        // A heavy leap forward, then a second one with the mallet swung high and down.
        var release = avatar.Release(End, (Up, Down, 210), (0.98f, Knock, 170), (Back, Back + 0.35f, 80))
            .MoveX(avatar, (Up, 0), (Down, 170), (Back, 170), (Back + 0.35f, 0))
            .Turn(avatar.body, (Raise, 0), (Knock - 0.14f, 17), (Knock, -24, Ease.InQuad), (1.7f, -20), (Back, 0))
            .Turn(
                avatar.rightHand, (0, 0), (0.4f, 45), (Down, 10), (Raise, 20),
                (Knock - 0.14f, 125), (Knock, 48, Ease.InQuad), (1.7f, 48), (End, 0))
            .Turn(
                mallet, (0, 0), (0.4f, -55), (Raise, -25),
                (Knock - 0.14f, -108), (Knock, -100, Ease.InQuad), (1.7f, -100), (Back + 0.2f, 0))
            .Scale(mallet, (Raise, 1), (Knock - 0.14f, 1.45f), (1.7f, 1.45f), (Back + 0.2f, 1))
            .Turn(
                avatar.leftHand, (0, 0), (0.4f, -90), (Down, -15), (Knock - 0.14f, -100),
                (Knock, -40), (1.7f, -50), (2.15f, -105), (End, 0))
            .Event(Down, EventLink.AdditionalOne)
            .Event(Raise, EventLink.AdditionalTwo)
            .Event(Knock, EventLink.AdditionalThree);
        Assemble(avatar, avatar.Idle(), avatar.Shout(release, Knock - 0.1f, Back), releaseAt: Knock + 0.05f, hideAt: Back);
    }
}
