namespace Tenon.Game;

/// <summary>A jigsaw cell drawn as eight pieces of outline, which join up with its neighbours'.</summary>
public abstract class OutlinedBlock : BaseBlock
{
    /// <summary>The side of the cell that the outline pieces are drawn for.</summary>
    public const float DrawnSide = 120;

    private Image leftTop = null!;
    private Image leftMiddle = null!;
    private Image leftBottom = null!;
    private Image middleTop = null!;
    private Image middleBottom = null!;
    private Image rightTop = null!;
    private Image rightMiddle = null!;
    private Image rightBottom = null!;

    protected void DrawOutline(bool isPiece, Dictionary<PuzzleGroundDir, BlockData?> neighbours) =>
        ConvergenceHandler.Instance.InitShape(
            isPiece, leftTop, leftMiddle, leftBottom, middleTop, middleBottom, rightTop, rightMiddle, rightBottom,
            neighbours, null, SpliceType.NormalShadow, null);

    public override void SetScale() => this.Scaled(normalScale = 1);

    protected void BuildOutline() => Add(
        elementIcon = leftTop = Piece(-1, 1), middleTop = Piece(0, 1), rightTop = Piece(1, 1),
        leftMiddle = Piece(-1, 0), rightMiddle = Piece(1, 0),
        leftBottom = Piece(-1, -1), middleBottom = Piece(0, -1), rightBottom = Piece(1, -1));

    private static Image Piece(int x, int y) => new Image().Sized(DrawnSide / 3).At(new Vector2(x, y) * DrawnSide / 3);
}
