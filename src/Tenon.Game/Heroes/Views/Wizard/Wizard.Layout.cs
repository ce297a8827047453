/*
 * Builds the wizard's figure, his staff and the vortex, and times his release. The clip raises
 * events through EventLink: ShowVortexEffect at 0.55 s, OnPull at 0.9 s, OnRelease at 1.8 s and
 * OnHide at 2.5 s. The handlers are in the other half of the class, which shares vortexEffect and
 * pullParent with this one.
 */
namespace Tenon.Game;

public sealed partial class Wizard
{
    private readonly Node vortexEffect = new Node("Vortex").Sorted(HeroSorting.Vortex).Hidden();

    [Template(TemplateFolder + AssetName)]
    private void Build()
    {
        // Poses and events share these seconds, so moving one shifts both together. Push minus
        // Pull leaves 0.9 s for the whirl, longer than the 0.5 s in which the blocks gather.
        const float Open = 0.55f, Pull = 0.9f, Push = 1.8f, Land = 2.5f, End = 2.9f;
        var avatar = new CharacterAvatar(AssetName);
        var orbGlow = new Image("fx/glow") { Additive = true }.Sized(190).Anchored(Anchor.Top).At(0, -62)
            .Tinted(WizardAssetDataBase.Colors[1]);
        var staff = new Image("heroes/staff").Pivoted(0.5f, 0.36f).Rotated(-36).Holding(orbGlow);
        avatar.Hold(staff);
        BuildVortex();
        EventLink.AdditionalOneEvent.Add(ShowVortexEffect);
        EventLink.AdditionalTwoEvent.Add(OnPull);

        // Floats up, stirs the vortex with the staff and flings both arms wide to empty it.
        var release = avatar.Release(End)
            .Track(avatar.Lift, 0, (0.1f, 0), (Open, 130), (1.1f, 100), (Push - 0.15f, 175), (Push + 0.1f, 110), (Land, 0))
            .MoveX(avatar, (0.1f, 0), (Open, 80), (Push, 80), (Land, 0))
            .Turn(
                avatar.rightHand, (0.1f, 0), (Open, 95), (Pull, 55), (1.12f, 100),
                (1.34f, 55), (Push - 0.15f, 118), (Push, 45, Ease.InQuad), (2.2f, 55), (End, 0))
            .Turn(staff, (0.1f, 0), (Open, -100), (Push - 0.15f, -100), (Push, -80), (2.2f, -80), (End, 0))
            .Turn(avatar.leftHand, (0.1f, 0), (Open, -60), (1.12f, -35), (Push - 0.15f, -120), (Push, -55), (2.2f, -60), (End, 0))
            .Turn(avatar.body, (Pull, 0), (Push - 0.15f, 10), (Push, -12), (Land, 0))
            .Scale(orbGlow, (0.1f, 1), (Open, 2.4f), (Pull, 1.6f), (Push, 3.2f), (Land, 1))
            .Event(Open, EventLink.AdditionalOne)
            .Event(Pull, EventLink.AdditionalTwo);
        // The glow starts and ends at 0.8 over the idle clip's 2.4 s, so the loop shows no jump.
        var idle = avatar.Idle().Scale(orbGlow, (0, 0.8f), (1.2f, 1.25f), (2.4f, 0.8f));
        Assemble(avatar, idle, avatar.Shout(release, Push - 0.1f, Land), releaseAt: Push, hideAt: Land);
    }

    private void BuildVortex()
    {
        var outer = new Image("heroes/vortex").Scaled(1.5f).Faded(0.8f);
        var inner = new Image("heroes/vortex") { Additive = true }.Scaled(0.8f);
        // In 1.2 s the outer image makes one whole turn and the inner two, so both end where they
        // began and the loop is seamless.
        var whirl = new Clip("whirl", 1.2f).Looping()
            .Turn(outer, (0, 0), (1.2f, -360, Ease.Linear))
            .Turn(inner, (0, 0), (1.2f, -720, Ease.Linear));
        // Negative speeds draw the sparks inward. From the rim at 520 the fastest covers at most
        // 720 × 0.7 = 504 units, so it fades before it crosses the centre.
        var indraught = new Emitter("fx/spark")
        {
            Rate = 50,
            Life = (0.6f, 0.7f),
            Radius = 520,
            Speed = (-720, -620),
            Size = (36, 70),
            EndScale = 0.3f,
            Colors = WizardAssetDataBase.Colors,
            Fade = (0.3f, 0.2f),
            Additive = true,
        };
        Add(pullParent, vortexEffect.Carrying(new Animator(whirl)).Add(outer, inner, new Particles(indraught)));
    }
}
