/*
 * Sends crayons from the box to the blocks that EhCrayonBox has picked, and drops the box when it
 * is spent. The rule queues colours; HandlerCrayonAni empties that queue and starts a flight for
 * each. A flight moves the crayon, scribbles, and only then has the rule replace the target's
 * record. The drop and the last flight overlap, and JudgeDown lets the flight end the drop early.
 */
namespace Tenon.Game;

public sealed partial class BlockCrayonBox : BaseBlock
{
    /// <summary>World units a second.</summary>
    private const float changeColorSpeed = 2;

    /// <summary>Canvas units a second.</summary>
    private const float fallSpeed = 1000;

    /// <summary>
    /// Serves both as the length of the Draw clip and as the flight's wait, so the recolouring
    /// comes as the scribble ends.
    /// </summary>
    private const float DrawSeconds = 0.5f;

    private readonly Dictionary<BlockColor, Node> crayonGroupDict = [];
    private EhCrayonBox? crayonBoxHandler;

    /// <summary>The drop of a spent box, which its last crayon cuts short.</summary>
    private Flight? fall;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        // A drop left from an earlier use would make JudgeDown take this box away after its first
        // crayon.
        fall = null;
        foreach (var (color, crayon) in crayonGroupDict)
        {
            // Without a rule all the crayons show.
            crayon.SetActive(crayonBoxHandler?.randomCrayonColorList.Contains(color) ?? true);
        }
    }

    public override void OnHandleCompleteWithMatched() => HandlerCrayonAni();

    public override void OnHandleComplete() => this.BringToFront();

    protected override void BindRule() => crayonBoxHandler = FindRule<EhCrayonBox>();

    protected override void CatchUp() => HandlerCrayonAni();

    private void HandlerCrayonAni()
    {
        // A leaving box starts no more flights and no second drop.
        if (crayonBoxHandler is not { } box || IsLeaving)
        {
            return;
        }

        // BlockColor.None marks the end of the queue, so several waiting crayons set off in one
        // call.
        for (var color = box.PopChoice(); color != BlockColor.None; color = box.PopChoice())
        {
            CrayonAni(box, color);
        }

        if (blockData.hasEliminated)
        {
            BoxDownAni();
        }
    }

    /// <summary>The flight keeps its own rule and target, since the box may be gone before it lands.</summary>
    private void CrayonAni(EhCrayonBox box, BlockColor color)
    {
        crayonGroupDict[color].SetActive(false);
        // Both are read now: this view may show another record by the time the crayon lands, and
        // ChangeBlockColorData removes the dictionary entry.
        var (record, target) = (blockData, box.choiceColorDict[color]);
        var to = TilePosition(target);
        var flight = ElementFlights.Begin();
        var crayon = flight.Carry(Resources.Template(CrayonPath + color)!, Node.Position, normalScale);
        flight.Route(Recolor).Then(crayon.MoveTo(to, SecondsTo(to, changeColorSpeed))).Call(Draw).Wait(DrawSeconds);

        void Draw()
        {
            // A target eliminated during the flight gets no scribble, yet the route still runs on
            // to its end.
            if (target.hasEliminated)
            {
                return;
            }

            crayon.Find<Animator>()!.SetTrigger(DrawTrigger);
            ShowEffect(ElementEffects.Scribble + color.Lower(), TilePosition(target));
            ShowEffect(ElementEffects.ScribbleGlow, TilePosition(target));
        }

        void Recolor()
        {
            // Null means that the target has left the board, so its view is left alone. JudgeDown
            // still has to run, or a spent box would not be cut short.
            if (box.ChangeBlockColorData(color) is { } colored)
            {
                boardZone.ViewOf(target)?.RevertSelf();
                ShowSuccessor(target, colored);
            }

            JudgeDown(record);
        }
    }

    private void BoxDownAni() => fall = SwellAndFall(fallSpeed, Ease.Linear);

    /// <summary>A spent box goes once its crayon has coloured its block, wherever its drop has got to.</summary>
    private void JudgeDown(BlockData record)
    {
        // Shows guards against a view that has since been given to another record; with no drop
        // under way the box still has crayons to give.
        if (fall is not { } drop || !Shows(record))
        {
            return;
        }

        RevertSelf();
        drop.End();
    }
}
