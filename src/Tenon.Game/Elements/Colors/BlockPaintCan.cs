/*
 * Shows a paint can and how many drops it still needs. BlockPigmentBlock has the rule count a
 * drop, then calls CollectPaint, which flies it in; TakePaint updates the picture on landing.
 * Drops in the air are added back to Life, so the count falls as they arrive, and the can leaves
 * after the last one.
 */
namespace Tenon.Game;

public sealed class BlockPaintCan : MatrixBaseBlock
{
    /// <summary>World units a second.</summary>
    private const float jumpSpeed = 2;

    private Label lifeTxt = null!;
    private Node flyPoint = null!;
    private EhPaintCan? handler;
    private int paintsInAir;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        elementIcon.Sprite = ElementSpritesVars.Instance.GetPaintCanSprite(blockData.RandomPaintColor);
        // Views are reused, so a count left from an earlier board must not carry over.
        paintsInAir = 0;
        UpdateLifeTxt();
    }

    public override void SetScale() => ScaleBy(levelInfo.LevelWidth == 8 ? 1 : 0.8f);

    /// <summary>Flies a drop of paint into the can from a point in world units.</summary>
    public void CollectPaint(Vector2 from)
    {
        paintsInAir++;
        var flight = ElementFlights.Begin(holdsEndCheck: true);
        var route = flight.Route(TakePaint);
        if (ElementSpritesVars.Instance.GetPaintCanEffect(blockData.RandomPaintColor) is not { } paint)
        {
            return;
        }

        var to = flyPoint.Position;
        // The path bends at the halfway X, one unit above the target: from (0, 0) to (4, 3) it
        // passes (2, 4). The time uses the straight distance, here 5 / 2 = 2.5 seconds.
        Vector2[] path = [from, new((from.X + to.X) / 2, to.Y + 1), to];
        route.Then(flight.Carry(paint, from, CellArt.ScaleFor(levelInfo)).MoveThrough(path, Vector2.Distance(from, to) / jumpSpeed));
    }

    protected override void BindRule() => handler = FindRule<EhPaintCan>();

    private void UpdateLifeTxt() => lifeTxt.Text = (blockData.Life + paintsInAir).ToString();

    private void TakePaint()
    {
        paintsInAir--;
        UpdateLifeTxt();
        Jolt();
        // With Life at 0 and two drops in the air, the first landing shows 1 and stops here; the
        // second goes on to finish the can.
        if (blockData.Life + paintsInAir > 0 || IsLeaving)
        {
            return;
        }

        handler?.ClearData();
        FlyGoalIcon();
        RevertSelf();
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.PaintCan))]
    private void Build()
    {
        lifeTxt = new Label("", 46).Sized(54, 60).At(30, -48).Tinted(Color.Hex(0x4A260F));
        BuildOnPallet(new Image("blocks/paintcan_red").Holding(lifeTxt, flyPoint = new Node("FlyPoint").At(0, 58)));
    }
}
