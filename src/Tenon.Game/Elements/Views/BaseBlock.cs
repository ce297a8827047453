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

    private bool isInTray;

    public int row => blockData.Y;
    public int col => blockData.X;
    public float NormalScale => normalScale;

    /// <summary>Brings a view from the pool back to its plain state. It has no record yet, or still its last one.</summary>
    public virtual void Init()
    {
        StopMotions();
        Node.Faded(1).Rotated(0).Sorting = null;
        elementIcon.Greying = null;
        ResetCover();
        HideEliminatePrompt(false);
    }

    public virtual void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        (this.boardZone, this.blockData, gameCore) = (boardZone, blockData, boardZone.GameCore);
        (levelInfo, originRow, originCol) = (gameCore.levelInfo, blockData.Y, blockData.X);
        (isLeaving, isPooled, isInTray) = (false, false, isInWidget);
        BindRule();
        InitCover();
    }

    /// <summary>Whether the view is in use, and for this record. A pooled view may serve another by the time a flight lands.</summary>
    public bool Shows(BlockData record) => this.IsLive() && !isPooled && blockData == record;

    public virtual Vector2 GoalCollectPosition() => Node.Position;

    public virtual void SetScale() => this.Scaled(normalScale = CellArt.ScaleFor(levelInfo));

    /// <summary>Greys the view.</summary>
    public virtual void Die()
    {
        elementIcon.Greying = SpritesVars.Instance.GetGrayMaterialByRow(row);
        foreach (var cover in covers)
        {
            cover.Die();
        }
    }

    /// <summary>The piece that carried this cell has been placed, so the cell has a rule now.</summary>
    public virtual void OnCombine()
    {
        isInTray = false;
        BindRule();
        OnPlace();
    }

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

    public override void OnWidgetFall(bool isGameWin) => CatchUpIfDisplaced();

    /// <summary>Another block may take the view's cell between its record's move and its own.</summary>
    public void CatchUpIfDisplaced()
    {
        if (!isLeaving && !isInTray && boardZone.GetBlockByRowColumn(blockData.Position.x, blockData.Position.y) != this)
        {
            CatchUp();
        }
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

    /// <summary>Where a view finds its rule and keeps it, since the board drops the rule before the view shows its end.</summary>
    protected virtual void BindRule()
    {
    }

    /// <summary>Null for a cell of a piece that is still in the tray.</summary>
    protected T? FindRule<T>() where T : ElementHandler => gameCore.gameBoard.GetElementHandler(blockData) as T;

    protected Vector2 TilePosition(BlockData record) => boardZone.TilePosition(record.X, record.Y);

    protected float SecondsTo(Vector2 worldPoint, float speed) => Vector2.Distance(Node.Position, worldPoint) / speed;

    protected BaseEffect? ShowEffect(string name) => ShowEffect(name, Node.Position);

    protected BaseEffect? ShowEffect(string name, Vector2 position) => ElementEffects.Show(name, position, levelInfo);

    protected void FlyGoalIcon(AnimationType flight = AnimationType.Normal) =>
        boardZone.CollectGoalAnim(this, blockData.Type, 1, null, flight, null);

    /// <summary>Swaps the view of a replaced record for one of its successor. Null if the successor is gone again.</summary>
    protected BaseBlock? ShowSuccessor(BlockData replaced, BlockData successor)
    {
        var zone = boardZone;
        zone.ViewOf(replaced)?.Recycle();
        return zone.GameCore.gameBoard.Holds(successor) ? zone.ViewOf(successor) ?? zone.CreateSingleBlock(successor) : null;
    }

    /// <summary>Shows now what the rule has done; this view has lost its cell, and would not be told at the end of the move.</summary>
    protected virtual void CatchUp()
    {
    }
}
