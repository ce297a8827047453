/*
 * Shows the daily gift on the beam once the player has reached level 5 or won every level. Three
 * VIPEventsCenter events drive it: two run ShowVIPEntry, which also refreshes the dot and the
 * shaking, and one hides it. The entry stays subscribed until it is destroyed, not merely
 * disabled, because otherwise no event could bring it back after hiding.
 */
namespace Tenon.Game;

/// <summary>The way to the daily reward. The gift shakes, under a red dot, while it can be claimed.</summary>
public sealed class HomeVipEntry : Component
{
    private const int FirstLevel = 5;

    private readonly Node gift;
    private Sequence? seq;

    public HomeVipEntry()
    {
        var entry = HomeKit.BeamEntry("home/gift", "daily_entry", OnVIPEntryClicked);
        gift = entry.Find("Picture")!;
        Add(entry.Holding(dot = HomeKit.RedDot().Node));
    }

    public Node dot { get; }

    protected override void OnFirstFrame()
    {
        ShowVIPEntry();
        VIPEventsCenter.UpdateVIPEntryStatus.Add(ShowVIPEntry);
        VIPEventsCenter.ShowVIPEntry.Add(ShowVIPEntry);
        VIPEventsCenter.HideVIPEntry.Add(HideVIPEntry);
    }

    protected override void OnDisable() => StopShaking();

    protected override void OnDestroy()
    {
        VIPEventsCenter.UpdateVIPEntryStatus.Remove(ShowVIPEntry);
        VIPEventsCenter.ShowVIPEntry.Remove(ShowVIPEntry);
        VIPEventsCenter.HideVIPEntry.Remove(HideVIPEntry);
    }

    private static void OnVIPEntryClicked()
    {
        ClickSound.Play();
        VIPDailyRewardDialog.ShowDialog();
    }

    /// <summary>A player who has won every level begins the line again from level 1, and keeps the gift.</summary>
    private void ShowVIPEntry()
    {
        var profile = UserData.Instance;
        this.SetActive(profile.GetCurrentMainLevel() >= FirstLevel || profile.HasWonEveryLevel);
        if (Node.IsActive)
        {
            UpdateUI();
        }
    }

    private void HideVIPEntry() => this.SetActive(false);

    private void UpdateUI()
    {
        // The dot also decides about the shaking. The old sequence is stopped first, so that
        // repeated updates never run two loops on one gift. A round lasts 3.1 s: 2.4 s still, 0.7
        // s shaking.
        dot.SetActive(DailyClaim.Reward.IsOpen);
        StopShaking();
        if (dot.IsActive)
        {
            seq = Tween.Sequence(this).Wait(2.4f).Then(gift.PunchRotation(14, 0.7f)).Looped();
        }
    }

    private void StopShaking()
    {
        // Killing the sequence in mid-shake can leave the gift tilted, so it is set upright.
        seq?.Kill();
        gift.Rotation = 0;
    }
}
