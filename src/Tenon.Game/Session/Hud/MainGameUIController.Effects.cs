/*
 * Creates the short-lived feedback around the board: shakes, rising score labels, the combo plaque
 * and the banners. Labels and banners are instantiated from templates at each call, and score
 * labels destroy themselves when their animation ends. Shakes share one sequence, so a new one
 * first finishes the last.
 */
namespace Tenon.Game;

// Shakes, labels and banners.
public sealed partial class MainGameUIController
{
    private const string ScoreLabelTemplate = "Prefabs/UI/ScoreLabel/Label";
    private const float ScoreRiseUnits = 200;
    private const float ScoreReachUnits = 360;
    private const float ComboDropUnits = 220;

    /// <summary>
    /// The latest shake, kept so that StartShake can complete it.
    /// </summary>
    private Sequence? shakeTween;

    public void Shake(float timeDelay, float duration) => StartShake(timeDelay, duration, strength: 10, vibrato: 40, fadeOut: true);

    /// <summary>
    /// Twice the strength of Shake at half the vibrato, and without fading out.
    /// </summary>
    public void ShakeStrong(float timeDelay, float duration) =>
        StartShake(timeDelay, duration, strength: 20, vibrato: 20, fadeOut: false);

    /// <summary>Shows what a move earned: its cleared lines and its placed cells.</summary>
    public void CreatChallngeScoreLabel(Node parent, float x, float y, int eliminateCount) => CreateScoreLabelWithScore(
        parent, x, y, Scoreboard.PointsFor(eliminateCount) + Scoreboard.Instance.PutDownWidgetWoodsNumber);

    /// <summary>
    /// The label rises 200 units in one second and fades during the last 0.3. Its x is held within
    /// 360 units of the parent's middle, so a move at x 500 shows its score at 360.
    /// </summary>
    public void CreateScoreLabelWithScore(Node parent, float x, float y, int score)
    {
        var label = Resources.Instantiate<Label>(ScoreLabelTemplate, parent).At(Math.Clamp(x, -ScoreReachUnits, ScoreReachUnits), y);
        label.Text = $"+{score}";
        Tween.Sequence(label)
            .Then(label.LocalMoveYTo(y + ScoreRiseUnits, 1))
            .Insert(0.7f, label.Node.FadeTo(0, 0.3f))
            .OnComplete(label.Destroy);
    }

    /// <summary>Praises a combo over the middle of the board. The callback receives the world position to send coins from.</summary>
    public void CreatComboLabel(int eliminateCount, Action<Vector2>? callback)
    {
        // In the score modes the upper half of the board belongs to the new-record banner.
        float y = PageGeometry.BoardY - (MainGameController.StartsByItself ? ComboDropUnits : 0);
        // Play is called after placing the label, and later hands the callback the plaque's world
        // position.
        Resources.Instantiate<ComboLabel>(ComboLabel.TemplatePath, root).At(0, y).Play(eliminateCount, callback);
    }

    public GameFailBanner CreateGameFailEffect() => CreateBanner<GameFailBanner>("Prefabs/UI/LevelModel/GameFailBanner");

    public GameWinBanner CreateGameWinEffect() => CreateBanner<GameWinBanner>(GameWinBanner.TemplatePath);

    public void ShowGameWinEffect(Action callback) => CreateGameWinEffect().Show(callback);

    public void CreateNewRecordEffect() => CreateBanner<NewRecordBanner>("Prefabs/UI/LevelModel/NewRecordEffect");

    public void PlayLoseEffect(bool hard) => CreateBanner<LoseEffect>(LoseEffect.TemplatePath).Show(hard);

    /// <summary>
    /// Does nothing when there is no trophy.
    /// </summary>
    public void CreateNewTrophy(bool active) => newTrophy?.SetActive(active);

    /// <summary>
    /// Puts each banner under root in the banner sorting, whichever template it comes from.
    /// </summary>
    private T CreateBanner<T>(string path) where T : Component =>
        Resources.Instantiate<T>(path, root).Sorted(PageGeometry.BannerSorting);

    private void StartShake(float timeDelay, float duration, float strength, int vibrato, bool fadeOut)
    {
        // Completing rather than killing brings the shaken node back to rest; otherwise the next
        // shake would start from a displaced position and leave the node there.
        shakeTween?.Complete();
        // Shakes the parent, so this node must have one, and everything under that parent moves
        // together.
        shakeTween = Tween.Sequence(this)
            .Wait(timeDelay)
            .Then(Node.Parent!.ShakePosition(duration, new Vector2(strength), vibrato, 90, fadeOut));
        // Uses titleImg, or else the title picture of a MainBranchUI; with neither, only the
        // position shakes. The badge starts after the same delay but always turns for 0.8 seconds,
        // whatever the duration.
        if ((titleImg ?? (BranchPlayUi as MainBranchUI)?.titleImg.Node) is { } badge)
        {
            shakeTween.With(badge.ShakeRotation(0.8f, 60, vibrato: 5, randomness: 10));
        }
    }
}
