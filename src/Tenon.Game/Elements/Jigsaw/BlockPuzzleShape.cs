namespace Tenon.Game;

/// <summary>One cell of a jigsaw piece.</summary>
public sealed class BlockPuzzleShape : OutlinedBlock
{
    /// <summary>The cell's row within its piece.</summary>
    public int indexI;

    /// <summary>The cell's column within its piece.</summary>
    public int indexJ;

    public List<BaseBlock> puzzleBlocks = [];

    public void InitIndex(int i, int j) => (indexI, indexJ) = (i, j);

    public void InitShape(Dictionary<PuzzleGroundDir, BlockData?> neighbours) => DrawOutline(isPiece: true, neighbours);

    public void InitBottom(List<BaseBlock> blocks, GameModel gameModel)
    {
        puzzleBlocks = blocks;
        Node.Scale *= (gameModel == GameModel.Eight ? BoardZone.EIGHT_TARVEL_WIDTH : BoardZone.TEN_TARVEL_WIDTH) / DrawnSide;
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.PuzzleShape))]
    private void Build() => BuildOutline();
}
