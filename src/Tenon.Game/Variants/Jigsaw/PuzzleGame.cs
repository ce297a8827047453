namespace Tenon.Game;

/// <summary>The jigsaw add-on of the board: the picture, the tray with all the pieces at once, the hints and the reset.</summary>
public sealed partial class PuzzleGame : Component
{
    /// <summary>The side of a cell in the tray, in canvas units.</summary>
    public const float padding = BoardZone.TEN_TARVEL_WIDTH * WidgetBase.JigsawTrayScale;

    public const float WidgetShadowScale = 0.75f;

    /// <summary>The hollows under the pieces, one to a cell. The pieces make them.</summary>
    public readonly List<PuzzleHintShadow> widgetShadows = [];

    /// <summary>The pieces in the tutorial's order; null until the tray has been laid out.</summary>
    public TarvelWidget?[]? tarvelWidgetArr;

    /// <summary>The pieces, widest first. Hints follow this order.</summary>
    private readonly List<TarvelWidget> tarvelWidgets = [];

    private GameCore gameCore = null!;
    private BoardZone boardZone = null!;

    public IReadOnlyList<TarvelWidget> Pieces => tarvelWidgets;

    private static LevelNodeType Line => BranchPlayManager.Instance.TryGetConsignNodeType();

    private static bool IsMasterLevel => Line == LevelNodeType.ExpertJigsawNode;

    private LevelInfo Level => gameCore.levelInfo;

    public void Setup(GameCore gameCore, BoardZone boardZone)
    {
        this.gameCore = gameCore;
        this.boardZone = boardZone;
        ShowControls();
        SetBorderMask();
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_NEXT_CLICK, OnNextGame);
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_END, OnGameEnd);
    }

    public void Startup()
    {
        gameCore.OnAddNewWidgets();
        var dealt = boardZone.woodBuilder.WidgetGenerator.CreateNewWidgetsForPuzzle(Level.FixedWidgets.Count);
        tarvelWidgets.Clear();
        tarvelWidgets.AddRange(dealt.OrderByDescending(piece => piece.boxWidthCount));
        tarvelWidgetArr = new TarvelWidget[tarvelWidgets.Count];
        InitBottomWidgetPos();
        foreach (var shadow in widgetShadows.OrderBy(shadow => shadow.isHasCorner))
        {
            shadow.SetParent(widgetShadowContainer, keepWorld: true);
            shadow.Scaled(WidgetShadowScale);
        }

        if (Level.IsGuide && !Prefs.HasKey($"SHOWGUIDE_PUZZLE{Level.levelData.Id}"))
        {
            ShowGuideHints(tarvelWidgetArr);
        }
    }

    public void Reset()
    {
        ClearHints();
        foreach (var shadow in widgetShadows.Where(shadow => shadow.IsLive()))
        {
            shadow.isHasCorner = false;
            shadow.Get<BaseEffect>()?.RecycleEffect();
        }

        widgetShadows.Clear();
        tarvelWidgets.ForEach(piece => piece.Destroy());
        tarvelWidgets.Clear();
        tarvelWidgetArr = null;
        ReturnBorderMask();
        controls?.SetActive(false);
    }

    /// <summary>Frees the cells of a piece that is picked up from the board.</summary>
    public void OnBeginDragPuzzleWidget(TarvelWidget piece)
    {
        if (piece.isCombined)
        {
            piece.blocks.ForEach(cell => TakeOffBoard(cell.blockData));
        }
    }

    /// <summary>Sends every placed piece back to the tray.</summary>
    public void OnClickReset()
    {
        foreach (var holder in gameCore.gameBoard.placeHolders)
        {
            if (holder.blockData is { Type: BlockType.PuzzleShape } cell)
            {
                TakeOffBoard(cell);
            }
        }

        foreach (var piece in tarvelWidgets.Where(piece => piece.isCombined))
        {
            piece.ResetPosition();
        }
    }

    protected override void OnDisable()
    {
        ReturnBorderMask();
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_NEXT_CLICK, OnNextGame);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_END, OnGameEnd);
    }

    private void TakeOffBoard(BlockData cell)
    {
        gameCore.EliminateSpecifyBlock(cell.X, cell.Y);
        gameCore.EliminateSpecifyHandler(cell);
    }

    private void InitBottomWidgetPos()
    {
        var layout = new TrayLayout([.. tarvelWidgets.Select(piece => piece.config)]);
        var createPositon = -padding / 2 * new Vector2(layout.Width, TrayLayout.gridHeight);
        foreach (var (index, piece) in tarvelWidgets.Index())
        {
            piece.SetParent(widgetContainer);
            piece.At(createPositon + padding * layout.Centres[index]);
            piece.Init(piece.widgetDataModel, piece.boxWidth);
            piece.posIndex = index;
        }
    }
}
