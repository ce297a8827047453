namespace Tenon.Game;

/// <summary>The pooled picture of one cell record, on the board or in a piece. It follows what the cell's rule has decided.</summary>
public partial class BaseBlock : BoardView
{
    public BlockData blockData = null!;
    public LevelInfo levelInfo = null!;
    public GameCore gameCore = null!;
    public BoardZone boardZone = null!;
    public Image elementIcon = null!;
    public int originRow;
    public int originCol;

    protected float normalScale = 1f;

    public int row => blockData.Y;
    public int col => blockData.X;
    public float NormalScale => normalScale;

    /// <summary>Whether a piece has been put on this view's cell before the view could leave it.</summary>
    protected bool IsDisplaced
    {
        get
        {
            var (x, y) = blockData.Position;
            return !isLeaving && boardZone.GetBlockByRowColumn(x, y) != this;
        }
    }

    /// <summary>Brings a view from the pool back to its plain state. It has no record yet, or still its last one.</summary>
    public virtual void Init()
    {
        StopMotions();
        Node.Faded(1).Rotated(0).Sorting = null;
        elementIcon.Material = null;
        ResetCover();
        HideEliminatePrompt(false);
    }

    public virtual void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        (this.boardZone, this.blockData, gameCore) = (boardZone, blockData, boardZone.GameCore);
        (levelInfo, originRow, originCol) = (gameCore.levelInfo, blockData.Y, blockData.X);
        (isLeaving, isPooled) = (false, false);
        InitCover();
    }

    /// <summary>Whether the view is in use, and for this record. A pooled view may serve another by the time a flight lands.</summary>
    public bool Shows(BlockData record) => this.IsLive() && !isPooled && blockData == record;

    public virtual Vector2 GoalCollectPosition() => Node.Position;

    public virtual void SetScale() => this.Scaled(normalScale = CellArt.ScaleFor(levelInfo));

    /// <summary>Greys the view.</summary>
    public virtual void Die()
    {
        elementIcon.Material = SpritesVars.Instance.GetGrayMaterialByRow(row);
        foreach (var cover in covers)
            cover.Die();
    }

    /// <summary>The piece that carried this cell has been placed, so the cell has a rule now.</summary>
    public virtual void OnCombine() => OnPlace();

    /// <summary>A match has reached this cell; its clear animations are about to start.</summary>
    public virtual void OnMatchComplete(MatchInfo matchInfo)
    {
    }

    public virtual void OnEliminateComplete() => HideEliminatePrompt(false);

    /// <summary>After the clear animations of a move that cleared anything.</summary>
    public virtual void OnHandleCompleteWithMatched()
    {
    }

    /// <summary>At the end of every move, once for each cell that the view covers.</summary>
    public virtual void OnHandleComplete()
    {
    }

    /// <summary>The level is lost.</summary>
    public virtual void OnEndAnim() => ResetCover();

    /// <summary>No block stands below this one.</summary>
    public virtual void OpenShadow()
    {
    }

    public virtual void CloseShadow()
    {
    }

    public override string ToString() => $"{blockData?.X}_{blockData?.Y}";

    /// <summary>Null for a cell of a piece that is still in the tray.</summary>
    protected T? FindRule<T>() where T : ElementHandler => gameCore.gameBoard.GetElementHandler(blockData) as T;

    protected BaseBlock? ViewOf(BlockData record) =>
        boardZone.GetBlockByRowColumn(record.X, record.Y) is { } view && view.Shows(record) ? view : null;

    protected Vector2 TilePosition(int x, int y) => boardZone.GetUIWood(x, y)!.Node.Position;

    protected Vector2 TilePosition(BlockData record) => TilePosition(record.X, record.Y);

    protected BaseEffect? ShowEffect(string name) => ShowEffect(name, Node.Position);

    protected BaseEffect? ShowEffect(string name, Vector2 position) => ElementEffects.Show(name, position, levelInfo);

    protected void FlyGoalIcon(AnimationType flight = AnimationType.Normal) =>
        boardZone.CollectGoalAnim(this, blockData.Type, 1, null, flight, null);

    /// <summary>Gives a record that a rule has put on the board its view, in place of the old one. Null if it is gone again.</summary>
    protected BaseBlock? ShowSuccessor(BlockData record)
    {
        if (!gameCore.gameBoard.Holds(record))
            return null;
        if (ViewOf(record) is { } shown)
            return shown;
        if (boardZone.GetBlockByRowColumn(record.X, record.Y) is { isLeaving: false, blockData.hasEliminated: true } old)
            old.Recycle();
        return boardZone.CreateSingleBlock(record);
    }
}
