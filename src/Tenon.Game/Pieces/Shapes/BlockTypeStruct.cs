namespace Tenon.Game;

/// <summary>
/// The element that one cell of a piece carries. A position of -1 and every <c>None</c> is chosen when the piece is built.
/// </summary>
/// <param name="posX">The column of the cell in the shape matrix.</param>
/// <param name="posY">The row of the cell in the shape matrix.</param>
public record struct BlockTypeStruct(
    BlockType blockType,
    int posX = -1,
    int posY = -1,
    BlockColor blockColor = BlockColor.None,
    PaintColorType paintColor = PaintColorType.None,
    BombDirector bombDir = BombDirector.None,
    ArrowDirector jigsawPuzzleDir = ArrowDirector.None)
{
    public static BlockTypeStruct Plain => new(BlockType.Normal);
}
