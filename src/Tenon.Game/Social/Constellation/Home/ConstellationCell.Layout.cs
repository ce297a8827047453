/*
 * Lays out the page of a constellation. BuildSwan and BuildWhale are tied to the template paths
 * that ConstellationAssetManager forms from a name, and each hands its star places to the shared
 * Build. Build turns them into nodes and a connecting line, and keeps the labels, the gift and the
 * lock that Setup and its helpers fill in later.
 */
namespace Tenon.Game;

public sealed partial class ConstellationCell
{
    public const float PageWidth = 1080;

    /// <summary>
    /// Kept in the order of lighting, so unlockPro is also the index of the next dark star.
    /// </summary>
    private readonly List<ConstellationNode> nodes = [];
    private Image pattern = null!;
    private Node lockGroup = null!;
    private Label cellTitle = null!;
    private Label cellMessage = null!;
    private Label rewardCoinTxt = null!;
    private Label rewardStarTxt = null!;
    private Label lockTxt = null!;
    private Label collectStarTxt = null!;
    private Node iconLight = null!;
    private Image gift = null!;

    /// <summary>The night behind the constellation.</summary>
    public Image rawImage { get; private set; } = null!;

    /// <summary>Everything but the night and the constellation itself.</summary>
    public Node frameCanvasGroup { get; private set; } = null!;

    /// <summary>
    /// The six places make six nodes. IsFullyLit goes by this number while CurrentNode goes by the
    /// config's nodeCount, so the two have to agree.
    /// </summary>
    [Template(ConstellationAssetManager.PageFolder + "swan")]
    private void BuildSwan() => Build([new(-110, 190), new(-160, 30), new(-150, -140), new(60, -180), new(250, -20), new(130, 150)]);

    [Template(ConstellationAssetManager.PageFolder + "whale")]
    private void BuildWhale() => Build([new(-260, -30), new(-90, 100), new(-30, -160), new(130, -50), new(225, 70), new(295, 150)]);

    /// <param name="stars">The places of the stars, in the order in which they are lit.</param>
    private void Build(Vector2[] stars)
    {
        nodes.AddRange(stars.Select(star => new ConstellationNode().At(star)));
        // The night, the constellation and the frame are separate so that
        // ConstellationUnlockedDialog can hide the first and fade in the last while the stars stay
        // in view.
        this.Sized(PageWidth, 1140).Holding(
            rawImage = new Image("constellation/frame").Sized(880, 1140),
            Kit.Group(
                pattern = new Image(),
                new PathLine(stars, 7, Theme.Gold.WithAlpha(0.7f)) { DotSpacing = 20 },
                Kit.Group(nodes)).At(0, 60),
            frameCanvasGroup = Kit.Group(
                cellTitle = Kit.Heading(size: Theme.TitleSize).At(0, 480),
                cellMessage = Kit.Body(width: 760, height: 120, size: 40).Tinted(Theme.Cream).At(0, -320),
                Kit.Counter("ui/coin", out rewardCoinTxt, width: 190).At(-280, -470),
                Kit.Counter("ui/star", out rewardStarTxt, width: 170).At(-60, -470),
                iconLight = Celebration.Rays(300).At(300, -455),
                Kit.Pressable(new Node("Gift").Sized(140).Holding(gift = new Image("constellation/gift")), OnClickGift).At(300, -455),
                collectStarTxt = Kit.Number("", 50).At(160, -470)),
            lockGroup = Kit.Group(
                Kit.Icon("lock", 170).At(0, 110),
                Kit.Pill(720, 100, lockTxt = Kit.Text("", 44, Theme.Cream).Sized(660, 84)).At(0, -50)));
    }
}
