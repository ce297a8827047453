/*
 * Plays a looping picture of a jigsaw piece sliding into its gap, for the entry screen and the
 * help. OnAttach cuts the piece from the first puzzle picture with the game's own mask, darkens
 * the same cells on the board and animates the piece over them. Positions are reckoned in cells
 * right and down from the top left corner, and Place turns them into canvas units.
 */
namespace Tenon.Game;

/// <summary>A small jigsaw whose last piece keeps finding its place.</summary>
public sealed class JigsawSample : Component
{
    private const int Width = 10;
    private const int Height = 8;
    private const float CellSize = 60;
    private const float ShadowAlpha = 0.35f;
    private static readonly Vector2 ShadowOffset = new(6, -10);

    private static readonly int[][] Piece = [[1, 1, 0], [1, 1, 1], [0, 1, 0]];
    /// <summary>
    /// The top left cell of the piece's 3 by 3 square, with rows and columns counted from 0.
    /// </summary>
    private static readonly (int Row, int Column) Gap = (1, 6);

    protected override void OnAttach()
    {
        var picture = Sprite.Load(PuzzleGame.Pictures[0]);
        var gap = TrayLayout.CellsOf(Piece).Select(cell => Place(new(Gap.Column + cell.Column + 0.5f, Gap.Row + cell.Row + 0.5f)));
        var piece = Resources.Template(BlockMaskImage.PieceTemplate)!.Build<BlockMaskImage>();
        // The middle of the piece's square: column 6 + 1.5 = 7.5, row 1 + 1.5 = 2.5.
        var centre = new Vector2(Gap.Column + 1.5f, Gap.Row + 1.5f);
        piece.Setup(CellSize, new WidgetDataModel { Config = Piece }, blocksMaxCount: 3, isSetAsFirstSibling: false);
        // ShowPicture counts rows on a board whose top two hold the bank. This sample has no bank,
        // so the row goes in as 2.5 + 2 = 4.5, or the piece would show the wrong part of the
        // picture.
        piece.ShowPicture(picture, Width, centre + new Vector2(0, BlockMaskImage.BankRows));

        // Lit from above, a lifted piece casts its shadow below it, and drops onto it as it fits.
        var shadow = new Image(piece.Get<AlphaMask>()!.Sprite) { Silhouette = true }
            .Sized(3 * CellSize).Tinted(Theme.DarkInk.WithAlpha(ShadowAlpha)).At(ShadowOffset);
        var lifted = Kit.Group(shadow, piece, Outline()).At(Place(centre));
        // The order is the drawing order: frame, picture, gap, then the piece on top. Gap cells
        // are one unit larger than the grid's, so that no line of picture shows between them.
        Add(new Box(Theme.DarkInk, cornerRadius: 14).Sized(Width * CellSize + 20, Height * CellSize + 20),
            new Image(picture).Sized(Width * CellSize, Height * CellSize),
            Kit.Group(gap.Select(place => new Box(Theme.DarkInk).Sized(CellSize + 1).At(place))),
            lifted);
        // The piece arrives by 1.8 s, rests until 3.2 s and is back at its starting place at 4 s,
        // so the loop has no jump. The shadow fades out as it lands and returns as it lifts.
        this.Attach(new Animator(new Clip("Fit", 4).Looping()
            .MoveX(lifted, (0.8f, -300), (1.8f, 0), (3.2f, 0), (4, -300))
            .MoveY(lifted, (0.8f, -170), (1.8f, 0), (3.2f, 0), (4, -170))
            .Turn(lifted, (0.8f, 12), (1.8f, 0), (3.2f, 0), (4, 12))
            .Scale(lifted, (1.6f, 1.12f), (2, 1, Ease.OutBack), (3, 1), (3.3f, 1.12f))
            .Fade(shadow, (1.9f, 1), (2.3f, 0), (3, 0), (3.3f, 1))));
    }

    /// <summary>The piece's edge, drawn as the game draws a piece on the board: cell by cell, joined where cells meet.</summary>
    private static Node Outline() => Kit.Group(TrayLayout.CellsOf(Piece).Select(cell =>
    {
        var edge = Resources.Template(ElementsGenerator.Cells + nameof(BlockType.PuzzleShape))!.Build<BlockPuzzleShape>();
        var neighbours = new Dictionary<PuzzleGroundDir, BlockData?>();
        ConvergenceHandler.Instance.GetConvergenceData(neighbours, cell.Row, cell.Column, IsCellOfPiece);
        edge.InitShape(neighbours);
        // Cells are placed around the middle one, (1, 1), with the row turned over: row 0, column
        // 0 lands at (-60, 60).
        return edge.Scaled(CellSize / OutlinedBlock.DrawnSide).At(new Vector2(cell.Column - 1, 1 - cell.Row) * CellSize).Node;
    }));

    /// <summary>
    /// Neighbours of edge cells fall outside the square, such as row -1 or 3; the range tests come
    /// first to keep the array from being indexed there.
    /// </summary>
    private static BlockData? IsCellOfPiece(int row, int column) =>
        row is >= 0 and < 3 && column is >= 0 and < 3 && Piece[row][column] == 1 ? new BlockData() : null;

    /// <summary>
    /// Canvas y grows upward and rows grow downward, hence the reversed subtraction: (7.5, 2.5)
    /// becomes (2.5, 1.5) cells, or (150, 90).
    /// </summary>
    private static Vector2 Place(Vector2 cell) => new Vector2(cell.X - Width / 2f, Height / 2f - cell.Y) * CellSize;
}
