/*
 * Shows a box that twinkles and hops until its reward is taken, then stays open. ShowState picks
 * the resting look and starts the hops. Open only triggers the "open" clip, whose event at 0.4 s
 * calls OnCollect, which pays out through the base class and swaps the twinkle for a short burst.
 */
namespace Tenon.Game;

/// <summary>A treasure box that hops while it is full.</summary>
public sealed class BranchBoxReward : BranchRewardBase
{
    private const float HopEverySeconds = 4;
    private const float BurstSeconds = 0.5f;

    private readonly (Particles Idle, Particles Opening) particleSystems =
        (Sparkles.Twinkle(150, 110).Hidden(), Sparkles.Burst(reach: 120).Hidden());

    private MainAnimator mainAnimator = null!;

    public static BranchBoxReward Create()
    {
        // The component is made before its clips, because the "open" clip needs its OnCollect as a
        // handler.
        var reward = new BranchBoxReward();
        // The pivot near the lower left corner acts as the hinge on which the lid turns.
        var lid = new Image("rewards/box_lid").Pivoted(0.06f, 0.1f).At(-75, 66);
        var box = new Node("Box").At(0, -64).Holding(new Image("rewards/box").At(0, 64), lid);
        reward.showRewardPoint = new Node("Mouth").At(0, 20);
        // "finish" holds the lid at 62 degrees, the angle at which "open" ends, so a box already
        // emptied looks the same as one just opened.
        reward.mainAnimator = reward.Attach(new MainAnimator(new Animator(
            new Clip("idle", 0),
            new Clip("jump", 0.7f).Then("idle")
                .ScaleY(box, (0, 1), (0.12f, 0.86f), (0.25f, 1.1f), (0.5f, 0.92f), (0.7f, 1))
                .MoveY(box, (0.12f, 0), (0.3f, 30, Ease.OutQuad), (0.48f, 0, Ease.InQuad))
                .Turn(lid, (0.2f, 0), (0.35f, 12), (0.5f, 0)),
            new Clip("open", 0.7f)
                .ScaleY(box, (0, 1), (0.25f, 0.82f), (0.45f, 1.1f), (0.7f, 1))
                .Turn(lid, (0.25f, 0), (0.6f, 62, Ease.OutBack))
                .Event(0.4f, reward.OnCollect),
            new Clip("finish", 0).Turn(lid, (0, 62)))));
        return reward.Holding(box, reward.showRewardPoint, reward.particleSystems.Idle, reward.particleSystems.Opening);
    }

    protected override void OnUpdate() => OpenOnTesterKey(Key.V);

    protected override void ShowState()
    {
        mainAnimator.ChangeAnimation(isRewardReceived ? "finish" : "idle");
        particleSystems.Idle.SetActive(!isRewardReceived);
        particleSystems.Opening.SetActive(false);
        if (!isRewardReceived)
        {
            // The first hop comes after 4 seconds, and "jump" falls back to "idle" by itself.
            // CollectedReward stops this loop before it calls Open.
            RepeatIdle(HopEverySeconds, () => mainAnimator.ChangeAnimation("jump"));
        }
    }

    protected override void Open() => mainAnimator.ChangeAnimation("open");

    protected override void OnCollect()
    {
        // The base call pays the reward and updates isRewardReceived; the particles only follow.
        base.OnCollect();
        particleSystems.Idle.SetActive(false);
        particleSystems.Opening.SetActive(true);
        After(BurstSeconds, () => particleSystems.Opening.SetActive(false));
    }
}
