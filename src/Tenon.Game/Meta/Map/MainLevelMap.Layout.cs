/*
 * Puts the map's nodes together. The backdrop and the scroll view share rollContent, so the ground
 * can follow the scrolling, and the backdrop also tiles rollImage, whose sprite arrives only in
 * Init. The order of the children sets the layers: ground, pieces, stars, then the roll button.
 */
namespace Tenon.Game;

public sealed partial class MainLevelMap
{
    private readonly Sprite[] mapNodeSprites = [Sprite.Load("map/node_passed"), Sprite.Load("map/node_side")];
    private readonly Image rollImage = new Image { Tiled = true }.Stretched();
    private readonly Node rollContent = new Node("Content").Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom);
    private readonly Node starParent = new("Stars");

    public MainLevelMap()
    {
        this.Stretched().Holding(
            new MapBackdrop(rollContent, rollImage),
            scrollRect = new ScrollView(rollContent) { Elastic = false }.Stretched(),
            starParent,
            rollBtn = new MapRollButton(OnResetButtonClick).Anchored(Anchor.BottomRight).At(-104, 350));
    }

    public ScrollView scrollRect { get; }

    public MapRollButton rollBtn { get; }

    /// <summary>Keeps the pointer off during the advance. The home page puts it in front of its own buttons.</summary>
    public Node mask { get; } = new Node("AdvanceMask").Stretched().Blocking();
}
