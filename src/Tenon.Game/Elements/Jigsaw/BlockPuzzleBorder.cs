namespace Tenon.Game;

public sealed class BlockPuzzleBorder : OutlinedBlock
{
    private EhPuzzleBorder? handler;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        handler = FindRule<EhPuzzleBorder>();
        if (row < EhPuzzleBorder.FirstPictureRow)
            this.SetActive(false);
        else if (handler != null)
            DrawOutline(isPiece: false, handler.RoundDict);
    }

    public override void SetScale()
    {
        base.SetScale();
        Node.Scale *= boardZone.tarvelWidth / DrawnSide;
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.PuzzleBorder))]
    private void Build() => BuildOutline();
}
