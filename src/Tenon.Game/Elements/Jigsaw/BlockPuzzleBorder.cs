/*
 * Draws a cell of the jigsaw picture, its outline joined to the neighbours that its rule has
 * recorded, and hides the cell in rows 0 and 1.
 */
namespace Tenon.Game;

public sealed class BlockPuzzleBorder : OutlinedBlock
{
    private EhPuzzleBorder? handler;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        if (row < EhPuzzleBorder.FirstPictureRow)
        {
            this.SetActive(false);
        }
        else if (handler != null)
        {
            DrawOutline(isPiece: false, handler.RoundDict);
        }
    }

    public override void SetScale()
    {
        // The base sets the scale back to 1, so repeated calls do not compound the factor. A cell
        // 60 wide would give 0.5.
        base.SetScale();
        Node.Scale *= boardZone.tarvelWidth / DrawnSide;
    }

    protected override void BindRule() => handler = FindRule<EhPuzzleBorder>();

    [Template(ElementsGenerator.Cells + nameof(BlockType.PuzzleBorder))]
    private void Build() => BuildOutline();
}
