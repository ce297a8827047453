/*
 * Plays a won egg from the chute to its opening. Two timelines run side by side: the sequence in
 * PreOpen moves the whole component, while the clip from Build bounces, scales and shakes the
 * shell. Both use the same drop, rest and fly constants, so they stay in step. The clip's last
 * event calls OnOpen, which destroys the egg and reports back through the completion given to
 * PreOpen.
 */
namespace Tenon.Game;

/// <summary>The egg that drops from the machine, flies to the front and opens.</summary>
public sealed class LotteryEgg : Component
{
    public const string TemplatePath = "Prefabs/UI/LotteryEgg";

    private const float DropSeconds = 0.1f;
    private const float RestSeconds = 0.5333f;
    private const float FlySeconds = 0.1667f;
    /// <summary>
    /// Matches the scale of the eggs in the globe, so the dropped egg looks the same size until it
    /// flies forward.
    /// </summary>
    private const float ChuteScale = 0.42f;

    private static readonly string[] eggSprites = ["heroes/egg_0", "heroes/egg_1"];
    private static readonly Color Gold = Color.Hex(0xFFE08A);

    /// <summary>
    /// Kept from playing on enable, because PreOpen starts it only when the egg leaves the chute.
    /// </summary>
    private readonly Particles bgLight =
        new(
            new Emitter("fx/rays") { Burst = 1, Life = (1.4f, 1.4f), Size = (500, 500), EndScale = 2, Spin = (60, 60), Colors = [Gold] })
        { PlaysOnEnable = false };

    private readonly Particles ringParticle = new(HeroEffects.Shockwave(900, Gold)) { PlaysOnEnable = false };
    private Action? onComplete;

    public static string RandomLook() => eggSprites[Chance.Looks.Range(0, eggSprites.Length)];

    public void PreOpen(Vector2 from, Vector2 to, Node parent, Action completion)
    {
        onComplete = completion;
        AudioController.Instance.PlaySound(SoundConstants.DropEgg);
        Tween.Sequence(this)
            .Then(this.MoveTo(from, DropSeconds))
            .Wait(RestSeconds)
            .Call(() =>
            {
                bgLight.Play();
                ringParticle.Play();
                // The egg leaves the machine's group for the given parent; keeping its world place
                // avoids a visible jump before the flight.
                this.SetParent(parent, keepWorld: true);
                AudioController.Instance.PlaySound(SoundConstants.OpenEgg);
            })
            .Then(this.MoveTo(to, FlySeconds));
    }

    /// <summary>Called by the egg's own animation.</summary>
    public void OnOpen()
    {
        this.Destroy();
        onComplete?.Invoke();
        AudioController.Instance.PlaySound(SoundConstants.ShowEggHero);
    }

    [Template(TemplatePath)]
    private void Build()
    {
        // Fly comes to 0.6333 s and Front to 0.8 s, the start and end of the second move in
        // PreOpen. The shaking fills the time from Front to 1.4 s, and the egg opens at 1.6 s.
        const float Fly = DropSeconds + RestSeconds, Front = Fly + FlySeconds, Burst = 1.6f;
        var shell = new Image(RandomLook());
        var opening = new Clip("open", Burst)
            .MoveY(shell, (DropSeconds, 0), (0.22f, 26, Ease.OutQuad), (0.34f, 0, Ease.InQuad))
            .Scale(
                shell, (Fly, ChuteScale), (Front, 1.3f, Ease.OutBack), (Burst - 0.2f, 1.3f), (Burst - 0.08f, 1.12f), (Burst, 1.7f))
            .Turn(shell, (Front, 0), (0.92f, 12), (1.04f, -12), (1.14f, 16), (1.24f, -16), (1.32f, 18), (1.4f, 0))
            .Event(Burst, OnOpen);
        this.Holding(bgLight, ringParticle, shell).Attach(new Animator(opening));
    }
}
