/*
 * Joins a run of consecutive levels to the pooled shape that draws them. MainLevelMap creates a
 * piece, then wakes it with Activation and puts it to sleep with UnActivation as the view moves.
 * The shape is popped on first access to mapPieceShape, so asking for a node is enough to create
 * it.
 */
namespace Tenon.Game;

/// <summary>One slot of the map's stack. It takes its shape when first needed and keeps it.</summary>
public sealed class LevelMapPiece : Component
{
    public const string ComingSoonTemplate = LevelMapManager.TemplateFolder + "PieceShape_ComingSoon";

    private readonly Node canvasNode = new("Signs");
    private readonly MapPieceInfo pieceInfo;
    private readonly IReadOnlyList<Sprite> mapNodeSprites;
    private bool isComingSoonBorn;

    public LevelMapPiece(MapPieceInfo info, IReadOnlyList<Sprite> nodeSprites)
    {
        (pieceInfo, mapNodeSprites) = (info, nodeSprites);
        from = LevelMapManager.Instance.GetPieceFromLevel(info);
        this.Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom).Sized(MapAtlas.PieceWidth, MapAtlas.PieceHeight).Holding(canvasNode);
    }

    /// <summary>The number of levels below this piece.</summary>
    public int from { get; }

    /// <summary>
    /// The last level on this piece, inclusive: with from at 20 and 10 levels, the piece holds 21
    /// to 30.
    /// </summary>
    public int to => from + pieceInfo.levelCount;

    public bool isActivation { get; private set; }

    public LevelMapPieceShape mapPieceShape => field ??= PopPieceShape();

    private string mapPieceShapeKey => LevelMapManager.Instance.GetPiecePrefabKey(pieceInfo);

    /// <summary>
    /// Levels count from 1 across the whole map, the list from 0 within the piece: with from at 20,
    /// level 21 gives index 0. The level must lie in from + 1 to to.
    /// </summary>
    public LevelMapNode GetNode(int level) => mapPieceShape.levelMapRoad.levelMapNodes[level - from - 1];

    public void Activation(bool force, Node starParent)
    {
        // Force sets up the nodes again on a piece that is already awake, for when the player's
        // progress may have changed.
        if (isActivation && !force)
        {
            return;
        }

        isActivation = true;
        this.SetActive(true);
        RefreshMapNodes(starParent);
        CheckComingSoon();
    }

    public void UnActivation()
    {
        // Without this check, a piece that was never woken would pop a shape just to fade it out.
        if (!isActivation)
        {
            return;
        }

        isActivation = false;
        mapPieceShape.UnActivation();
    }

    private LevelMapPieceShape PopPieceShape()
    {
        var shape = Kestrun.ObjectPool<LevelMapPieceShape>.PopObject(mapPieceShapeKey, this)!;
        shape.SendToBack();
        return shape;
    }

    private void RefreshMapNodes(Node starParent)
    {
        for (int level = from + 1; level <= to; level++)
        {
            GetNode(level).Init(level, mapNodeSprites, starParent);
        }

        mapPieceShape.SetBranchActive();
    }

    private void CheckComingSoon()
    {
        if (isComingSoonBorn || !LevelMapManager.Instance.IsMaxPiece(pieceInfo))
        {
            return;
        }

        // Activation runs again and again on the same piece, so this flag keeps the sign from
        // being added twice.
        isComingSoonBorn = true;
        var lastLevel = GetNode(GameDefine.MAIN_GAME_MAX_LEVEL).Node;
        Resources.Instantiate(ComingSoonTemplate, canvasNode).Position = lastLevel.Position with { X = 0 };
    }
}
