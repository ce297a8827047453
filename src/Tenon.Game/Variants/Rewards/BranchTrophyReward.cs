/*
 * Shows a trophy whose coins wait until the reward is taken. While it is unclaimed, ShowState
 * keeps the animator on and has the idle clip replayed, and that clip fires the glow. Open only
 * starts the open clip; collecting happens when the clip's event calls OnCollect. Create must
 * build the animator, since its clips move the nodes and call back into this instance.
 */
namespace Tenon.Game;

/// <summary>A trophy heaped with coins.</summary>
public sealed class BranchTrophyReward : BranchRewardBase
{
    private const float HopEverySeconds = 2;
    private const float SpillSeconds = 0.2f;

    private readonly Particles lightEffect = Sparkles.Twinkle(140, 140);
    private readonly Particles glowEffect = Sparkles.Burst(reach: 70, count: 6, playsOnEnable: false).At(0, 70);
    private readonly Image coins = new Image("rewards/coins").Scaled(0.85f).At(0, 166);
    private MainAnimator mainAnimator = null!;

    public static BranchTrophyReward Create()
    {
        var reward = new BranchTrophyReward();
        // The offsets of -82 and 82 cancel, so the trophy image stays centred while the cup turns
        // about a point 82 units from that centre.
        var cup = new Node("Cup").At(0, -82).Holding(reward.coins, new Image("rewards/trophy").At(0, 82));
        reward.showRewardPoint = new Node("Brim").At(0, 70);
        reward.mainAnimator = reward.Attach(new MainAnimator(new Animator(
            new Clip("rest", 0),
            new Clip("idle", 0.6f).Then("rest")
                .MoveY(cup, (0, 0), (0.2f, 18, Ease.OutQuad), (0.4f, 0, Ease.InQuad))
                .MoveY(reward.coins, (0.1f, 0), (0.35f, 12), (0.6f, 0))
                .Event(0.2f, reward.OnIdleJump),
            new Clip("open", 1).Then("rest")
                .Turn(cup, (0, 0), (0.2f, 10), (0.5f, -24), (1, 0, Ease.OutBack))
                .Event(0.4f, reward.OnCollect))));
        return reward.Holding(cup, reward.showRewardPoint, reward.lightEffect, reward.glowEffect);
    }

    protected override void ShowState()
    {
        coins.SetActive(!isRewardReceived);
        lightEffect.SetActive(!isRewardReceived);
        mainAnimator.Enabled = !isRewardReceived;
        if (!isRewardReceived)
        {
            RepeatIdle(HopEverySeconds, () => mainAnimator.ChangeAnimation("idle"));
        }
    }

    protected override void Open() => mainAnimator.ChangeAnimation("open");

    protected override void OnCollect()
    {
        // The event comes 0.4 s into the open clip, so the coins vanish at about 0.6 s, after the
        // furthest tilt at 0.5 s.
        After(SpillSeconds, () => coins.SetActive(false));
        base.OnCollect();
        lightEffect.SetActive(false);
    }

    private void OnIdleJump() => glowEffect.Play();
}
