namespace Tenon.Game;

/// <summary>Shows the part of a jigsaw's picture that lies under one shape: a piece, or all that is in place from the start.</summary>
public sealed class BlockMaskImage : Component
{
    public const string PieceTemplate = "Prefabs/Jigsaw/PieceMask";
    public const string BoardTemplate = "Prefabs/Jigsaw/BoardMask";
    public const int GridSize = ShapeMask.GridSize;

    /// <summary>The scale of a piece in the tray.</summary>
    public const float BaseScale = WidgetBase.JigsawTrayScale;

    /// <summary>The cells along each side of a piece's mask.</summary>
    public const int PieceMaxCount = 5;

    /// <summary>The rows at the top of the board that hold the river bank instead of the picture.</summary>
    public const int BankRows = 2;

    private readonly AlphaMask mask = new();
    private readonly Image picture = new();

    public static BlockMaskImage Create(string template, SceneObject? parent) =>
        Resources.Instantiate<BlockMaskImage>(template, parent);

    /// <summary>The mask over the cells that a level has in place from the start.</summary>
    public static BlockMaskImage CreateForBoard(LevelInfo level, float blockSize, string key, SceneObject parent)
    {
        int width = level.LevelWidth;
        int[][] grid = [.. Enumerable.Range(0, width).Select(_ => new int[width])];
        foreach (var cell in level.AllBlockData.Where(cell => cell is { Type: BlockType.PuzzleBorder, Y: >= BankRows }))
        {
            grid[cell.Y][cell.X] = 1;
        }

        var image = Create(BoardTemplate, parent).Named("PuzzleBoardImageMask_" + key);
        image.Setup(blockSize, new WidgetDataModel { Config = grid }, width, isSetAsFirstSibling: false);
        return image;
    }

    /// <param name="blockSize">The side of a board cell, in canvas units.</param>
    /// <param name="isSetAsFirstSibling">True for a piece, whose mask lies under its cells at tray size.</param>
    public void Setup(float blockSize, WidgetDataModel widgetDataModel, int blocksMaxCount, bool isSetAsFirstSibling)
    {
        float uIScale = blockSize / GridSize;
        this.Sized(blocksMaxCount * GridSize).Scaled(uIScale * (isSetAsFirstSibling ? BaseScale : 1));
        if (isSetAsFirstSibling)
        {
            this.SendToBack();
        }

        mask.Sprite = ShapeMask.CreateMaskSprite(widgetDataModel.Config, blocksMaxCount);
    }

    /// <param name="centre">Where on the board the middle of this mask belongs, in cells right and down from its corner.</param>
    public void ShowPicture(Sprite sprite, int boardWidth, Vector2 centre)
    {
        picture.Sprite = sprite;
        picture.Sized(boardWidth * GridSize, (boardWidth - BankRows) * GridSize)
            .At(new Vector2(boardWidth / 2f - centre.X, centre.Y - (boardWidth + BankRows) / 2f) * GridSize);
    }

    [Template(PieceTemplate)]
    [Template(BoardTemplate)]
    private void Build() => this.Carrying(mask).Holding(picture);
}
