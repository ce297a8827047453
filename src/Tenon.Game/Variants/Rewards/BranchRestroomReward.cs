/*
 * Swaps between two door images in the same place, one that rattles and one that swings open, each
 * with its own animator. ShowState leaves the rattling door still and, while the reward waits,
 * knocks every 2 seconds. Open knocks a last time and then shows the swinging door, whose clip
 * calls OnCollect.
 */
namespace Tenon.Game;

/// <summary>An outhouse whose door rattles, because the reward wants out.</summary>
public sealed class BranchRestroomReward : BranchRewardBase
{
    private const float KnockEverySeconds = 2;
    private const float LastKnockSeconds = 1.2f;

    private Animator knockDoor = null!;
    private Animator openDoor = null!;

    public static BranchRestroomReward Create()
    {
        var reward = new BranchRestroomReward();
        Image rattling = Door(), swinging = Door();
        reward.knockDoor = new Animator(new Clip("Knock", 0.7f)
            .Turn(rattling, (0, 0), (0.08f, 4), (0.2f, 0), (0.3f, 4), (0.42f, 0), (0.52f, 6), (0.7f, 0))).Holding(rattling);
        // Scaling the width from 1 through 0 to -0.5 mirrors the door about its hinge, so it seems
        // to swing past edge-on.
        reward.openDoor = new Animator(new Clip("Open", 0.6f)
            .ScaleX(swinging, (0, 1), (0.45f, -0.5f, Ease.OutBack))
            .Event(0.25f, reward.OnCollect)).Holding(swinging).Hidden();
        return reward.Holding(new Image("rewards/restroom"), reward.knockDoor, reward.openDoor);
    }

    protected override void OnUpdate() => OpenOnTesterKey(Key.H);

    protected override void ShowState()
    {
        ShowDoor(knockDoor, isMoving: false);
        if (!isRewardReceived)
        {
            RepeatIdle(KnockEverySeconds, () => ShowDoor(knockDoor, isMoving: true));
        }
    }

    protected override void Open()
    {
        ShowDoor(knockDoor, isMoving: true);
        // The last knock lasts 0.7 s and the swap comes at 1.2 s. The clip's event follows 0.25 s
        // later, so the reward appears about 1.45 s after Open.
        After(LastKnockSeconds, () => ShowDoor(openDoor, isMoving: true));
    }

    private static Image Door() => new Image("rewards/restroom_door").Pivoted(0.04f, 0.5f).At(-37, -29);

    /// <summary>Shows one of the two doors. Enabling its animator starts its clip afresh.</summary>
    private void ShowDoor(Animator door, bool isMoving)
    {
        // Both animators go off first, so that enabling one again is a real change and a repeated
        // knock restarts its clip.
        knockDoor.Enabled = openDoor.Enabled = false;
        knockDoor.SetActive(door == knockDoor);
        openDoor.SetActive(door == openDoor);
        door.Enabled = isMoving;
    }
}
