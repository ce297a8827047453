/*
 * Shows a station with a manhole whose lid rattles until the reward is collected. Open sets three
 * timers from the same moment: the lid slides off, the reward comes out, and the lid returns to
 * its idle clip.
 */
namespace Tenon.Game;

/// <summary>A police station, with the reward under the manhole cover in front of it.</summary>
public sealed class BranchPoliceStationReward : BranchRewardBase
{
    private const float OpenAtSeconds = 0.5f;
    private const float CollectAtSeconds = 0.8f;
    private const float CloseAtSeconds = 2;

    private Animator jingGaiAni = null!;

    public static BranchPoliceStationReward Create()
    {
        var reward = new BranchPoliceStationReward();
        var lid = new Image("rewards/manhole_lid").At(0, 3);
        // "Idle" rests for 1.8 s, lifts and tilts the lid by 2 s and lets it bounce shut by 2.4 s.
        reward.jingGaiAni = new Animator(
            new Clip("Idle", 2.4f).Looping()
                .MoveY(lid, (1.8f, 0), (2, 10), (2.4f, 0, Ease.OutBounce))
                .Turn(lid, (1.8f, 0), (2, 9), (2.4f, 0)),
            new Clip("Open", 0.4f)
                .MoveY(lid, (0, 0), (0.2f, 44, Ease.OutQuad), (0.4f, 0, Ease.InQuad))
                .MoveX(lid, (0, 0), (0.4f, -74, Ease.Linear)));
        reward.showRewardPoint = reward.jingGaiAni.At(52, -74).Holding(new Image("rewards/manhole"), lid).Node;
        return reward.Holding(new Image("rewards/police_station").At(0, 16), reward.jingGaiAni);
    }

    protected override void ShowState() => jingGaiAni.SetTrigger("Idle");

    protected override void Open()
    {
        // The "Open" clip runs from 0.5 to 0.9 s, so the reward at 0.8 s appears while the lid is
        // still sliding aside.
        After(OpenAtSeconds, () => jingGaiAni.SetTrigger("Open"));
        After(CollectAtSeconds, OnCollect);
        After(CloseAtSeconds, ShowState);
    }
}
