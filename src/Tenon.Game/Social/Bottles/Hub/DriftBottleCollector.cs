/*
 * Shows the event's star count on a home-page bottle and keeps that display in step with stars
 * still flying towards it. Create builds the node tree, which starts hidden; Setup then shows the
 * true total, and SetProgress redraws picture, label and fill from DriftBottleManager. The image
 * fields are null until Build has run, so instances should come from Create.
 */
namespace Tenon.Game;

/// <summary>The bottle on the home page, which fills as stars are won.</summary>
public sealed class DriftBottleCollector() : SocialEventEntry(EventsType.DriftingBottle)
{
    private const float minSize = 30;
    private const float maxSize = 130;
    private const float FillHeight = 80;
    private const float SetupSeconds = 0.64f;

    // Not full, and full.
    private static readonly string[] bottleSprites = ["bottles/jar", "bottles/jar_full"];
    private static readonly string[] maskSprites = ["bottles/fill", "bottles/fill_full"];

    private Image bottleImg = null!;
    private Image maskImg = null!;
    private Label progressTxt = null!;
    private Node guideRect = null!;
    private Particles starParticle = null!;
    private Particles progressParticle = null!;

    public static DriftBottleCollector Create(Action? onClick = null) => new DriftBottleCollector().Build(onClick);

    /// <summary>
    /// Puts the guide hand away and eases the fill to the full total, counting stars that have just
    /// been won.
    /// </summary>
    public void Setup()
    {
        guideRect.SetActive(false);
        SetProgress(isForce: true, SetupSeconds);
    }

    /// <param name="isForce">Show the stars just won too; otherwise they are left out, being still on their way.</param>
    public void SetProgress(bool isForce, float duration)
    {
        var store = DriftBottleManager.Instance;
        int onTheirWay = isForce ? 0 : store.AddStarsCount;
        // With 40 stars of which 3 were just won, an unforced call shows 37 and a forced one 40.
        int shown = store.Stars - onTheirWay;
        // The gold look waits until no star is left out, so the bottle does not look full while
        // its label is still short of capacity.
        bool looksFull = store.IsFull && onTheirWay == 0;
        bottleImg.Sprite = Sprite.Load(bottleSprites[looksFull ? 1 : 0]);
        maskImg.Sprite = Sprite.Load(maskSprites[looksFull ? 1 : 0]);
        starParticle.SetActive(looksFull);
        progressTxt.Text = $"{shown}/{store.maxCapacity}";
        // The cast avoids integer division, which would give 0 for every count below capacity.
        // Half full gives 30 + 0.5 * 100 = 80 wide, and an empty bottle still keeps a fill of 30.
        maskImg.ResizeTo(new Vector2(float.Lerp(minSize, maxSize, (float)shown / store.maxCapacity), FillHeight), duration);
    }

    public void ComeOver(Action? onComplete) => SlideIn(onComplete);

    public void OnDriftBottleClick() => guideRect.SetActive(false);

    public void ShowProgressParticle() => progressParticle.Play();

    public void StopProgressParticle() => progressParticle.Stop();

    private DriftBottleCollector Build(Action? onClick)
    {
        // The caller's onClick goes to Pressable, and hiding the guide hand is added as a second
        // handler, so it works without an onClick too.
        Kit.Pressable(this.Sized(220, 110), onClick).OnClick.Add(OnDriftBottleClick);
        return this.Hidden().Holding(
            maskImg = new Image(maskSprites[0]).Sized(minSize, FillHeight).Pivoted(Anchor.Left).At(-88, 0),
            bottleImg = new Image(bottleSprites[0]),
            progressTxt = Kit.Number("", 40).At(-24, 0),
            starParticle = Sparkles.Twinkle(200, 90).Hidden(),
            progressParticle = Sparkles.Burst(reach: 90, playsOnEnable: false),
            TimePlate().At(0, -84),
            guideRect = new Image(SpritesVars.Instance.guideHandNormal).Scaled(0.6f).At(70, -50).Node);
    }
}
