/*
 * Shows the stored number of crowns and animates one crown flying to the counter. AddCrown raises
 * the stored count first and then plays the flight, and the label catches up only when the crown
 * lands. The count itself lives in TimeLimitRankingManager, so this component keeps no copy beyond
 * the text.
 */
namespace Tenon.Game;

/// <summary>The count of crowns, and the crown that flies into it. Nothing adds crowns at present.</summary>
public sealed class RankingCrownCollection : Component
{
    public const string TemplatePath = "Prefabs/Events/" + nameof(RankingCrownCollection);

    private static readonly Vector2 RewardPlace = new(300, -260);

    private readonly Image rewardCrownImg = Kit.Picture("home/crown", 150).Hidden();
    private readonly Node topCrownImg;
    private readonly Label topCrownNumTxt;

    public RankingCrownCollection()
    {
        var counter = Kit.Counter("home/crown", out topCrownNumTxt);
        topCrownImg = counter.Find("Icon")!;
        Add(counter, rewardCrownImg);
    }

    public void SetCrowns() => topCrownNumTxt.Text = $"{TimeLimitRankingManager.Instance.Crowns}";

    public void AddCrown(Action? onComplete)
    {
        TimeLimitRankingManager.Instance.AddCrowns(1);
        PlayAddCrownAnim(onComplete);
    }

    public void PlayAddCrownAnim(Action? onComplete)
    {
        // The image stays at the counter after a flight, so each flight has to put it back at the
        // start before showing it.
        rewardCrownImg.At(RewardPlace).SetActive(true);
        rewardCrownImg.MoveTo(topCrownImg.Position, 0.6f, Ease.OutCubic).OnComplete(() =>
        {
            rewardCrownImg.SetActive(false);
            // Refreshed before the callback runs, so the caller finds the new count already on the
            // screen.
            SetCrowns();
            onComplete?.Invoke();
        });
    }

    protected override void OnFirstFrame() => SetCrowns();

    [Template(TemplatePath)]
    private static RankingCrownCollection Build() => new();
}
