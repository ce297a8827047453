namespace Tenon.Game;

/// <summary>One cell of a hint on the board, or of the hollow that a piece leaves in the tray.</summary>
public sealed class PuzzleHintShadow : Component
{
    public const string PoolName = "puzzleShadow";
    public const string TemplatePath = "Prefabs/Element/" + PoolName;

    /// <summary>The side of a hint's cell at scale 1.</summary>
    public const float HintCellSize = 94;

    private const float TileSize = 40;

    public readonly string name = PoolName;

    /// <summary>Whether one of its tiles is an inner corner; such cells are drawn last.</summary>
    public bool isHasCorner;

    private readonly Image[] tiles = [.. Enumerable.Range(0, 9).Select(_ => new Image())];

    /// <summary>The cell's row and column on the board.</summary>
    public (int indexI, int indexJ) Cell { get; set; }

    /// <summary>Joins this cell's outline with those of the same hint.</summary>
    public void InitShape(IReadOnlyList<PuzzleHintShadow> hintShadowList)
    {
        var RoundDict = new Dictionary<PuzzleGroundDir, BlockData?>();
        ConvergenceHandler.Instance.GetConvergenceData(RoundDict, Cell.indexI, Cell.indexJ, MatchHandler);
        InitShapeUI(RoundDict, SpliceType.HintShadow);

        BlockData? MatchHandler(int row, int column) =>
            hintShadowList.Any(other => other.Cell == (row, column)) ? new BlockData() : null;
    }

    public void InitShapeUI(Dictionary<PuzzleGroundDir, BlockData?> map, SpliceType kind)
    {
        Node.Alpha = 1;
        ConvergenceHandler.Instance.InitShape(
            false, tiles[0], tiles[1], tiles[2], tiles[3], tiles[5], tiles[6], tiles[7], tiles[8], map, tiles[4], kind, this);
    }

    [Template(TemplatePath)]
    private void BuildHint() => LayOutTiles(HintCellSize);

    [Template("Effects/Pooled/widget_shadow")]
    private void BuildHollow()
    {
        this.Attach(new BaseEffect { isAutoRecycle = false });
        LayOutTiles(PuzzleGame.padding / PuzzleGame.WidgetShadowScale);
    }

    /// <summary>The tiles stand column by column, in the order of <see cref="PuzzleGroundDir"/>.</summary>
    private void LayOutTiles(float cellSize) => Add(new Node("Tiles")
        .Scaled(cellSize / (3 * TileSize))
        .Holding(tiles.Select((tile, i) => tile.Sized(TileSize).At((i / 3 - 1) * TileSize, (1 - i % 3) * TileSize))));
}
