namespace Tenon.Game;

/// <summary>A small jigsaw whose last piece keeps finding its place.</summary>
public sealed class JigsawSample : Component
{
    private const int Width = 10;
    private const int Height = 8;
    private const float CellSize = 60;

    private static readonly int[][] Piece = [[1, 1, 0], [1, 1, 1], [0, 1, 0]];
    private static readonly (int Row, int Column) Gap = (1, 6);

    protected override void OnAttach()
    {
        var picture = Sprite.Load(PuzzleGame.Pictures[0]);
        var gap = TrayLayout.CellsOf(Piece).Select(cell => Place(new(Gap.Column + cell.Column + 0.5f, Gap.Row + cell.Row + 0.5f)));
        var piece = Resources.Template(BlockMaskImage.PieceTemplate)!.Build<BlockMaskImage>();
        var centre = new Vector2(Gap.Column + 1.5f, Gap.Row + 1.5f);
        piece.Setup(CellSize, new WidgetDataModel { Config = Piece }, blocksMaxCount: 3, isSetAsFirstSibling: false);
        piece.ShowPicture(picture, Width, centre + new Vector2(0, BlockMaskImage.BankRows));

        var shadow = new Image(piece.Get<AlphaMask>()!.Sprite) { Silhouette = true }.Sized(3 * CellSize + 10).Tinted(Theme.Cream);
        var lifted = Kit.Group(shadow, piece).At(Place(centre));
        Add(new Box(Theme.DarkInk, cornerRadius: 14).Sized(Width * CellSize + 20, Height * CellSize + 20),
            new Image(picture).Sized(Width * CellSize, Height * CellSize),
            Kit.Group(gap.Select(place => new Box(Theme.DarkInk).Sized(CellSize + 1).At(place))),
            lifted);
        this.Attach(new Animator(new Clip("Fit", 4).Looping()
            .MoveX(lifted, (0.8f, -300), (1.8f, 0), (3.2f, 0), (4, -300))
            .MoveY(lifted, (0.8f, -170), (1.8f, 0), (3.2f, 0), (4, -170))
            .Turn(lifted, (0.8f, 12), (1.8f, 0), (3.2f, 0), (4, 12))
            .Scale(lifted, (1.6f, 1.12f), (2, 1, Ease.OutBack), (3, 1), (3.3f, 1.12f))
            .Fade(shadow, (1.9f, 1), (2.3f, 0), (3, 0), (3.3f, 1))));
    }

    private static Vector2 Place(Vector2 cell) => new Vector2(cell.X - Width / 2f, Height / 2f - cell.Y) * CellSize;
}
