namespace Tenon.Game;

/// <summary>The tray of the game page. It also lights the board cells that a carried piece would clear.</summary>
public sealed class WoodBuilder : Component
{
    private const string PreviewLayerPath = "TarvelWidgets/EliminateList";
    private const float PreviewLayerZ = -200;

    /// <summary>The board's cell container.</summary>
    public Node woodParentRect = null!;

    /// <summary>The three slots, left to right.</summary>
    public Node[] widgetsPosition = [];

    private readonly List<BaseBlock> operationBlocks = [];
    private GameCore gameCore = null!;

    /// <summary>The layer over the board on which previewed cells stand, so that their glow is not covered.</summary>
    private Node? blockOperationGroup;

    public WidgetGenerator WidgetGenerator { get; private set; } = null!;

    public static WoodBuilder Create()
    {
        Node[] slots = [.. Enumerable.Range(0, WidgetsManager.TraySize)
            .Select(slot => new Node($"Slot{slot}").At((slot - 1) * PageGeometry.TraySlotPitch, 0))];
        return new WoodBuilder { widgetsPosition = slots }.Holding(slots);
    }

    public void Init()
    {
        blockOperationGroup ??= Resources.Instantiate(PreviewLayerPath, woodParentRect.Parent).At(woodParentRect.LocalPosition);
        blockOperationGroup.Z = PreviewLayerZ;
    }

    public void Setup(GameCore gameCore, LevelInfo levelInfo)
    {
        this.gameCore = gameCore;
        WidgetGenerator = new WidgetGenerator(levelInfo, gameCore, gameCore.widgetsManager, widgetsPosition);
    }

    /// <inheritdoc cref="WidgetGenerator.RemoveAndAddWidget"/>
    public void RemoveAndAddWidget(
        LevelInfo levelInfo, GameModel gameModel, float waitTime, float scaleTime, bool isSimple, bool isPlaySound,
        Action<Action>? onComplete) =>
        WidgetGenerator.RemoveAndAddWidget(levelInfo, gameModel, waitTime, scaleTime, isSimple, isPlaySound, onComplete);

    /// <inheritdoc cref="WidgetGenerator.CreatNewWidget"/>
    public TarvelWidget CreatNewWidget(
        WidgetDataModel record, BlockTypeStruct element, int index, GameModel model, float waitTime, float moveDuration,
        Action? onComplete) =>
        WidgetGenerator.CreatNewWidget(record, element, index, model, waitTime, moveDuration, 0, onComplete);

    /// <summary>Empties the tray and hides what stands on the board, but for a stickman, who still has to run.</summary>
    public void RemoveAllWidget()
    {
        ClearEliminateBlocks(null);
        WidgetGenerator?.RemoveAllWidget();
        foreach (var view in woodParentRect.FindAll<Component>().Where(view => view is BlockCover or (BaseBlock and not BlockStickman)))
        {
            view.SetActive(false);
        }
    }

    /// <summary>Previews the lines that a piece on these cells would complete.</summary>
    /// <param name="widgetJoinElimates">The board positions of the piece's cells in those lines.</param>
    public void TryCombineWidget(List<BoardPlaceHolder> allHintPlaces, out List<(int x, int y)> widgetJoinElimates)
    {
        var operation = new OperationInfo { operationIndex = allHintPlaces.ConvertAll(place => (place.x, place.y)), isPreview = true };
        if (!gameCore.HandleMatches(operation, out var matches, out widgetJoinElimates))
        {
            return;
        }

        operationBlocks.Clear();
        operationBlocks.AddRange(matches
            .SelectMany(match => match.matchBlocks)
            .Select(block => BoardZone.Instance.GetBlockByRowColumn(block.X, block.Y))
            .OfType<BaseBlock>());
        CheckEliminateShadow();
    }

    /// <summary>Ends the preview, on the board and on the carried piece.</summary>
    public void ClearEliminateBlocks(TarvelWidget? currentDragTarvel)
    {
        currentDragTarvel?.ClearEliminatePrompt();

        // A view that was cleared meanwhile may already be serving elsewhere, and is left there.
        foreach (var view in operationBlocks.Where(view => view.IsLive() && view.Node.Parent == blockOperationGroup))
        {
            view.SetParent(woodParentRect, keepWorld: true);
            view.HideEliminatePrompt();
        }

        operationBlocks.Clear();
    }

    protected override void OnWake() => Reg.EventDispatcher.AddEventListener(AppEventType.CHANGE_WIDGET_ORDER, ChangeWidget);

    protected override void OnDestroy() => Reg.EventDispatcher.RemoveEventListener(AppEventType.CHANGE_WIDGET_ORDER, ChangeWidget);

    private void CheckEliminateShadow()
    {
        if (!blockOperationGroup.IsLive())
        {
            return;
        }

        foreach (var view in operationBlocks.Where(view => view.IsLive()))
        {
            view.SetParent(blockOperationGroup, keepWorld: true);
            view.ShowEliminatePrompt(false, false, isOperation: false, 0);
        }
    }

    private void ChangeWidget(AppEvent evt)
    {
        var session = MainGameController.Instance;
        if (session.needGuide4Challenge)
        {
            return;
        }

        if (WidgetGenerator.Widgets.Count >= WidgetsManager.TraySize - 1)
        {
            WidgetGenerator.ChangeWidget(evt);
        }
        else
        {
            session.RemoveAndAddBottomWidget(0, 0.3f, isSimple: false, isPlaySound: true);
        }
    }

    [Template(PreviewLayerPath)]
    private static Node BuildPreviewLayer() => new();
}
