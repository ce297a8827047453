/*
 * Draws the star count as a bar and a "stars/capacity" label. Both are read from
 * DriftBottleManager in OnEnable alone, so a gauge already on screen keeps its old values until it
 * is enabled again.
 */
namespace Tenon.Game;

/// <summary>A bar of the stars in the player's bottle, which turns gold when the bottle is full.</summary>
public sealed class BottleGauge : Component
{
    private const float maxSize = 560;
    private const float FillHeight = 48;
    private const string proFullSprite = "bottles/fill_full";

    private Image progressImg = null!;
    private Label progressTxt = null!;

    protected override void OnAttach() => Add(
        new Image("ui/bar_track").Sized(maxSize + 12, FillHeight + 12),
        progressImg = new Image("bottles/fill").Pivoted(Anchor.Left).At(-maxSize / 2, 0),
        progressTxt = Kit.Number("", 42),
        Kit.Picture("ui/star", 100).At(-maxSize / 2 - 10, 2));

    protected override void OnEnable()
    {
        var store = DriftBottleManager.Instance;
        progressTxt.Text = $"{store.Stars}/{store.maxCapacity}";
        progressImg.Sprite = Sprite.Load(store.IsFull ? proFullSprite : "bottles/fill");
        // maxSize is a float, so the division keeps its fraction: 30 stars of 120 give 560 * 30 /
        // 120 = 140 wide. An empty bottle hides the fill.
        progressImg.Sized(maxSize * store.Stars / store.maxCapacity, FillHeight).SetActive(store.Stars > 0);
    }
}
