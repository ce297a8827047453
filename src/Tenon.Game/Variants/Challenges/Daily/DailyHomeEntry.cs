/*
 * Shows the daily challenge's picture and title, and on the first frame starts a countdown to the
 * stored time of the next game. A press plays a sound and reports an event; it opens nothing.
 */
namespace Tenon.Game;

/// <summary>The home page's button of the daily challenge, which counts down to the next game once today's is played.</summary>
public sealed class DailyHomeEntry : Component
{
    private Label titleTxt = null!;
    private AnimatedButton btn = null!;

    public static DailyHomeEntry Create()
    {
        var entry = new DailyHomeEntry();
        var face = new Image("challenges/daily").Holding(entry.titleTxt = Kit.Heading(width: 190, size: Theme.SmallSize).At(0, -82));
        entry.btn = face.Attach(new AnimatedButton(OnClick));
        return entry.Sized(160).Holding(face);
    }

    protected override void OnFirstFrame() => StartTask(CountDown(DailyChallengeManager.Instance.GetNextTime() - SyncData.Timestamp));

    private static void OnClick()
    {
        ClickSound.Play();
        Reg.PlatformAPI.ReportRealTimeEvent("daily", "entry_clk", "");
    }

    private IEnumerable<Wait> CountDown(int totalTime)
    {
        // A totalTime of 2 shows 2, 1 and 0, a second apart, and enables the button at 0. If the
        // time has already come, the loop is skipped and the title appears at once.
        for (int left = totalTime; totalTime > 0 && left >= 0; left--)
        {
            btn.Interactable = left == 0;
            titleTxt.Text = TimeUtil.FormatCountdown(left);
            yield return Wait.Seconds(1);
        }

        titleTxt.Text = LocalizedText.Text("challenge");
    }
}
