/*
 * Stores stars, pays for the chests they reach and then plays the result. OnFirstFrame loads the
 * progress and starts the countdown, and AddStar does nothing before that. AddStar settles all
 * rewards at once; then the star flies, Fill moves the bar, and OpenChest shows the chests won, if
 * any. The caller's onComplete is handed along this chain and runs at its end.
 */
namespace Tenon.Game;

/// <summary>A chest event's bar: stars fly into it, and chests open as it fills. Nothing adds stars at present.</summary>
public abstract partial class ChestCollection : Component
{
    private const float StarSeconds = 0.6f;
    private const float FillStep = 0.01f;
    private const float FillStepSeconds = 0.02f;

    private readonly ChestQuestManager quest;
    private ChestQuestProgress? progress;

    /// <summary>The progress up to which chests have been opened.</summary>
    private int initProgress;

    /// <summary>The chests along the bar, in order.</summary>
    protected abstract IReadOnlyList<Chest> Chests { get; }

    /// <summary>
    /// The concrete type's name keeps the countdowns of different chest events apart.
    /// </summary>
    private string CountDownKey => GetType().Name;

    public void AddStar(Image starImage, int num, Action? onComplete)
    {
        if (progress == null)
        {
            return;
        }

        // The steps below read the new total from the progress object already held, so they rely
        // on SaveProgress updating that same object.
        quest.SaveProgress(progress.QuestType, num);

        // The chests that the stars open are paid in the step that stores the stars: the bar's fill only shows them opening.
        var won = Chests.Where(chest => chest.Progress > initProgress && chest.Progress <= progress.Progress).ToList();
        // Raising the mark after the pick stops a chest from being paid twice. From 3 to 10,
        // chests at 5 and 10 are won; the next call looks only above 10.
        initProgress = progress.Progress;
        SaveRewards([.. won.SelectMany(chest => chest.Rewards)]);
        // Requiring a chest won in this call keeps stars added after the last chest from
        // completing the event again.
        if (won.Count > 0 && progress.IsComplete())
        {
            EventsManager.Instance.OnEventComplete(quest.eventsType);
        }

        // A copy flies, so the caller's image stays where it is and remains the caller's to
        // remove.
        var star = new Image(starImage.Sprite).Sized(starImage.Node.Size.X, starImage.Node.Size.Y);
        star.SetParent(starImage.Node.Parent);
        star.Node.Position = starImage.Node.Position;
        star.ScaleTo(0.5f, StarSeconds, Ease.OutCubic);
        star.MoveTo(starImg.Position, StarSeconds, Ease.OutCubic).OnComplete(() =>
        {
            star.Destroy();
            ShowCount(progress);
            StartTask(Fill(progress, won, onComplete));
        });
    }

    public void SetTimeLeft(int seconds) => timeLeftTxt.Text = Kestrun.TimeUtil.TimeFormatInHrsMinSec(seconds);

    public void StartTimeCountDown(int seconds) => CountDownCenter.DefaultCenter.StartCountDown(seconds, CountDownKey, SetTimeLeft);

    public void StopTimeCountDown() => CountDownCenter.DefaultCenter.StopCountDown(CountDownKey);

    protected override void OnFirstFrame()
    {
        progress = quest.GetChestProgress();
        initProgress = progress.Progress;
        progressImg.FillAmount = Share(progress);
        topCoinsTxt.Text = $"{UserData.Instance.Coins}";
        ShowCount(progress);
        PlaceChests(progress);

        int seconds = EventsManager.Instance.GetSecondsLeft(quest.eventsType);
        SetTimeLeft(seconds);
        StartTimeCountDown(seconds);
    }

    /// <summary>
    /// The countdown calls SetTimeLeft on this object's label, so it must not outlive the object.
    /// </summary>
    protected override void OnDestroy() => StopTimeCountDown();

    private static float Share(EventProgress progress) => (float)progress.Progress / progress.Total;

    private static void SaveRewards(List<RewardModel> rewards) => RewardsSavingManager.Instance.SaveAll(rewards);

    private void ShowCount(EventProgress shown) => progressTxt.Text = $"{shown.Progress} / {shown.Total}";

    private IEnumerable<Wait> Fill(EventProgress reached, List<Chest> won, Action? onComplete)
    {
        while (progressImg.FillAmount < Share(reached))
        {
            // Each step adds a hundredth, so a quarter of the bar takes about 25 steps, or half a
            // second. The minimum lands exactly on the target, which ends the loop.
            progressImg.FillAmount = Math.Min(progressImg.FillAmount + FillStep, Share(reached));
            yield return Wait.Seconds(FillStepSeconds);
        }

        yield return Wait.Seconds(0.2f);
        if (won.Count == 0)
        {
            onComplete?.Invoke();
            yield break;
        }

        OpenChest(won, onComplete);
    }

    /// <summary>The rewards were credited with the stars; the jump and the coins only show them.</summary>
    private void OpenChest(List<Chest> won, Action? onComplete)
    {
        // Only coins are counted for the flight; rewards of other kinds are saved in AddStar but
        // not shown here.
        int coins = won.SelectMany(chest => chest.Rewards).Where(reward => reward.ItemId == RewardModel.CoinsItemId).Sum(reward => reward.Amount);
        // One chest jumps for all those won, and the rest vanish when it lands.
        won[0].Image.JumpTo(rewardChest.Position, height: 2, jumps: 1, 1).OnComplete(() =>
        {
            won.ForEach(chest => chest.Image.SetActive(false));
            rewardChest.SetActive(true);
            CollectCoinsAnim.Instance.Collect(coins, rewardChest, topCoins, topCoinsTxt, isAddCoins: false, onComplete);
        });
    }

    /// <param name="Progress">The progress at which it opens.</param>
    protected sealed record Chest(int Progress, IReadOnlyList<RewardModel> Rewards, Image Image);
}
