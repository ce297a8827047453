namespace Tenon.Game;

// A jigsaw piece has no tray pictures: its cell views stay at tray size, and the whole layer is enlarged while it is
// carried or lies on the board. It keeps its cells after a drop, so that it can be picked up again.
public abstract partial class WidgetBase
{
    /// <summary>
    /// The size of a jigsaw piece in the tray, as a share of its size on the board. The tray's six rows of cells this size
    /// leave a rim of the well clear above and below, so that a piece in the lowest row does not sit on the well's edge.
    /// </summary>
    public const float JigsawTrayScale = 0.5f;

    private const float MaskCellSize = 120;
    private const int MaskMaxCells = 5;

    public bool isPuzzleGame;

    private BlockMaskImage? blockMaskImage;
    private BoardZone boardZone = null!;

    private string cacheKey => JIgsawBlockMaskImagePool.PieceKey(widgetDataModel);

    public void SetUpPuzzleGame(BoardZone board, GameModel gameModel)
    {
        isPuzzleGame = true;
        boardZone = board;
        ShowCellViews(true);
        Node.CatchesPointer = false;
        moveChildRectTransform.CatchesPointer = true;
        foreach (var block in blocks)
        {
            block.SetPuzzlePostion();
            if (block is BlockPuzzleShape puzzleShape)
            {
                Outline(puzzleShape, gameModel);
            }

            // On the board only the cells themselves take the pointer, so that interlocking pieces can be told apart.
            moveChildRectTransform.Add(new Node("Grip").Sized(boxWidth * JigsawTrayScale).At(block.Node.LocalPosition).Blocking());
        }

        SetPuzzleMaskImage();
    }

    /// <summary>The record of the piece's cell at a place in its shape matrix, if there is one.</summary>
    public BlockData? MatchHandler(int row, int colume) =>
        row >= 0 && row < boxHighCount && colume >= 0 && colume < boxWidthCount ? tarvelBlockConfig[row, colume]?.blockData : null;

    /// <summary>Gives the cell records their places inside the piece back, after a drop gave them board cells.</summary>
    public void SetOriginPos()
    {
        foreach (var block in blocks)
        {
            (block.blockData.X, block.blockData.Y) = (block.originCol, block.originRow);
        }
    }

    /// <summary>The picture mask is costly to make, so it is kept for the next piece of this shape.</summary>
    protected override void OnDisable()
    {
        if (blockMaskImage.IsLive() && blockMaskImage.Node.Parent == moveChildRectTransform)
        {
            blockMaskImage.SetActive(false);
            blockMaskImage.SetParent(null);
            JIgsawBlockMaskImagePool.Instance.AddBlockMask(cacheKey, blockMaskImage);
            blockMaskImage = null;
        }
    }

    protected override void OnEnable()
    {
        if (isPuzzleGame && blockMaskImage == null)
        {
            SetPuzzleMaskImage();
        }
    }

    private void Outline(BlockPuzzleShape cell, GameModel gameModel)
    {
        var shadow = GameEffectManager.Instance.ShowEffect("widget_shadow", cell.Node.Position)!.Get<PuzzleHintShadow>()!;
        shadow.SetParent(moveChildRectTransform);
        shadow.Scaled(1).At(cell.Node.LocalPosition);
        boardZone.puzzleGame.widgetShadows.Add(shadow);

        var neighbours = new Dictionary<PuzzleGroundDir, BlockData?>();
        cell.InitBottom(blocks, gameModel);
        ConvergenceHandler.Instance.GetConvergenceData(neighbours, cell.indexI, cell.indexJ, MatchHandler);
        cell.InitShape(neighbours);
        shadow.InitShapeUI(neighbours, SpliceType.WidgetShadow);
    }

    private void SetPuzzleMaskImage()
    {
        blockMaskImage = JIgsawBlockMaskImagePool.Instance.GetBlockMask(cacheKey);
        if (blockMaskImage.IsLive())
        {
            blockMaskImage.SetParent(moveChildRectTransform);
            blockMaskImage.At(0, 0).Scaled(boxWidth / MaskCellSize * JigsawTrayScale).SendToBack();
            blockMaskImage.SetActive(true);
        }
        else
        {
            blockMaskImage = BlockMaskImage.Create(BlockMaskImage.PieceTemplate, moveChildRectTransform);
            blockMaskImage.Setup((int)boxWidth, widgetDataModel, MaskMaxCells, true);
        }

        boardZone.puzzleGame.ShowOwnPart(this);
    }

    private void SetPuzzleGameStatesOnDrag()
    {
        if (isPuzzleGame && this is TarvelWidget piece)
        {
            boardZone.puzzleGame.OnBeginDragPuzzleWidget(piece);
            SetOriginPos();
            moveChildRectTransform.Scaled(1 / JigsawTrayScale);
            isCombined = false;
        }
    }

    /// <summary>Folds the lift into the piece's own position.</summary>
    private void SetPuzzleGameStatesOnCombined()
    {
        if (isPuzzleGame)
        {
            Node.LocalPosition += moveChildRectTransform.LocalPosition;
            moveChildRectTransform.LocalPosition = Vector2.Zero;
            moveChildRectTransform.CatchesPointer = false;
        }
    }

    private void OnPuzzleGameResetPosition()
    {
        if (isPuzzleGame)
        {
            moveChildRectTransform.Scaled(1).Blocking();
            isCombined = false;
            SetOriginPos();
        }
    }
}
