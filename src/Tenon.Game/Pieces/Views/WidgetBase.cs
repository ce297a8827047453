namespace Tenon.Game;

/// <summary>
/// The view of one piece. It holds the shape twice: small pictures for the tray, and full cell views that are dragged
/// and then handed to the board. Cells are counted from the reference cell, the one in the middle of the shape.
/// </summary>
public abstract partial class WidgetBase : Component
{
    public WidgetDataModel widgetDataModel = null!;

    /// <summary>Holds the tray pictures.</summary>
    public Node staticChildRectTransform = null!;

    /// <summary>Holds the cell views. Its local position carries the lift above the pointer.</summary>
    public Node moveChildRectTransform = null!;

    public int[][] config = [];
    public BaseBlock?[,] tarvelBlockConfig = null!;
    public TarvelBlockStatic?[,] tarvelBlockStaticConfig = null!;
    public readonly List<BaseBlock> blocks = [];

    /// <summary>From the centre of the shape to the centre of its reference cell, at board size.</summary>
    public Vector2 boxCentrePosition;

    /// <summary>The board's cell pitch.</summary>
    public float boxWidth;

    /// <summary>The tray slot that the piece flies back to.</summary>
    public Node? sourceParentTransform;

    public Vector2 sourcePosition;

    // The element that the piece carries.
    public BlockType blockType;
    public BlockColor currentColor;
    public PaintColorType paintColor;
    public BombDirector bombDir;
    public ArrowDirector jigsawPuzzleDir;

    /// <summary>The piece lies on the board.</summary>
    public bool isCombined;

    public int id => widgetDataModel.Id;

    public int hintIndex => widgetDataModel.HintIndex;

    public int putDownIndex => widgetDataModel.PutDownIndex;

    public int guideIndex => widgetDataModel.GuideIndex;

    public int boxWidthCount => config[0].Length;

    public int boxHighCount => config.Length;

    /// <summary>Binds the view to a record and takes its present place as the one to return to.</summary>
    public void Init(WidgetDataModel record, float boxWidth)
    {
        if (config != record.Config)
        {
            config = record.Config;
            tarvelBlockConfig = new BaseBlock?[boxHighCount, boxWidthCount];
            tarvelBlockStaticConfig = new TarvelBlockStatic?[boxHighCount, boxWidthCount];
        }

        widgetDataModel = record;
        this.boxWidth = boxWidth;
        boxCentrePosition = CellPosition(0, 0, boxWidth);
        sourceParentTransform = Node.Parent;
        sourcePosition = Node.LocalPosition;
    }

    /// <summary>Where a cell stands, seen from the centre of the shape, when cells are <paramref name="pitch"/> apart.</summary>
    /// <param name="x">Columns to the right of the reference cell.</param>
    /// <param name="y">Rows below the reference cell.</param>
    public Vector2 CellPosition(int x, int y, float pitch) =>
        new Vector2(x + (boxWidthCount % 2 == 0 ? 0.5f : 0), -y - (boxHighCount % 2 == 0 ? 0.5f : 0)) * pitch;

    public void AddBlockList(BaseBlock block)
    {
        if (!blocks.Contains(block))
        {
            blocks.Add(block);
        }
    }

    public void SetAlpha(float alpha) => Node.Alpha = alpha;

    public void SetSourcePos(Vector2 pos) => sourcePosition = pos;

    /// <summary>Puts the piece under <paramref name="parent"/> with the centre of its reference cell on a point.</summary>
    public virtual void SetPosition(Node parent, Vector2 position)
    {
        KillSequence();
        this.SetParent(parent);
        Node.LocalPosition = OriginFor(position);
    }

    /// <summary>Drops the piece on the board. It lands, and <paramref name="onComplete"/> runs, with the next tween update.</summary>
    public void SetPositionAction(Node parent, Vector2 position, Action? onComplete)
    {
        KillSequence();
        this.SetParent(parent, keepWorld: true);
        isCombined = true;
        this.LocalMoveTo(OriginFor(position), 0).OnComplete(() =>
        {
            SetPuzzleGameStatesOnCombined();
            onComplete?.Invoke();
        });
    }

    /// <summary>Takes every running movement of the piece to its end, completions included.</summary>
    public void KillSequence()
    {
        this.CompleteTweens(withInnerCallbacks: true);
        moveChildRectTransform.CompleteTweens(withInnerCallbacks: true);
    }

    /// <summary>Shows either the cell views or the tray pictures.</summary>
    public void ShowCellViews(bool shown)
    {
        moveChildRectTransform.SetActive(shown);
        staticChildRectTransform.SetActive(!shown);
    }

    private Vector2 OriginFor(Vector2 referencePoint) => referencePoint - boxCentrePosition - moveChildRectTransform.LocalPosition;
}
