/*
 * Owns the map's pieces and its life cycle. Init must run first: it sizes the piece array and the
 * content. Activation then reads the player's progress, places the view and schedules the advance,
 * and UnActivation stops what is running but keeps the pieces for the next time. Pieces are
 * created by GetPiece alone, so a null slot in mapPieces means that nothing has needed that piece
 * yet.
 */
namespace Tenon.Game;

/// <summary>The scrolling map of the main levels. Only the pieces near the view are set up.</summary>
public sealed partial class MainLevelMap : Component
{
    private const float cellHeight = MapAtlas.PieceHeight;

    /// <summary>The map ends this far above the last level.</summary>
    private const float Headroom = 850;

    private IReadOnlyList<MapPieceInfo> mapPieceInfos = [];
    private LevelMapPiece?[] mapPieces = [];
    private Node? currentMapNode;
    private bool isActivation;
    private bool isReachNewLevel;

    /// <summary>The node past the last level is hidden, but it marks the place of a player who has won them all.</summary>
    private static int HighestLevel => Math.Min(UserData.Instance.CurMaxLevel, GameDefine.MAIN_GAME_MAX_LEVEL + 1);

    public void Init()
    {
        mask.SetActive(false);
        mapPieceInfos = LevelMapManager.Instance.MapPieceInfos;
        mapPieces = new LevelMapPiece?[mapPieceInfos.Count];
        scrollRect.OnValueChanged.Add(OnScrolled);
        rollImage.Sprite = SpriteAssetData.Instance.LoadTexture2DToSprite("map_bg_new");
        InitRollContentSize();
    }

    public void Activation(TranslateType type)
    {
        // Init gets through even while the map is awake, because it refreshes the nodes of pieces
        // that are already set up.
        if (isActivation && type != TranslateType.Init)
        {
            return;
        }

        // This may change the current level, so it comes before everything that reads progress.
        HandleTestLogic();
        // An empty window never equals a real one, so the first update always goes through the
        // pieces, which the last UnActivation put to sleep.
        isActivation = true;
        (minCellIndex, maxCellIndex) = (0, 0);
        isReachNewLevel = UserData.Instance.IsReachNewLevel() && !BranchPlayManager.Instance.TryGetConsignInfo(out _);

        SetupRollButton();
        InitLocation(type);
        if (!BoardZone.Instance.isActivity)
        {
            // RewardAndMoveLocationTagToNext checks isActivation again, since the map can close
            // before the frame ends.
            After(Wait.EndOfFrame, () => RewardAndMoveLocationTagToNext(type));
        }
    }

    public void UnActivation()
    {
        if (!isActivation)
        {
            return;
        }

        isActivation = false;
        advance?.Kill();
        // The killed sequence can no longer lower the mask itself, and the pointer would stay
        // blocked.
        mask.SetActive(false);
        foreach (var piece in mapPieces)
        {
            piece?.UnActivation();
        }
    }

    public void PreFadeIn()
    {
        foreach (var piece in mapPieces)
        {
            // Outlines vanish at once here, so that the timed FadeIn has something to bring back.
            // Slots without a piece are skipped.
            piece?.mapPieceShape.PreFadeIn();
        }
    }

    public void FadeIn()
    {
        foreach (var piece in mapPieces)
        {
            piece?.mapPieceShape.FadeIn();
        }
    }

    public void OnShopClick() => ShopDialog.ShowDialog();

    /// <summary>The level's piece, which is made if the view has not come near it yet.</summary>
    public LevelMapPiece GetMapPieceByLevel(int level) => GetPiece(LevelMapManager.Instance.GetPieceIdByLevel(level)!.id - 1);

    public LevelMapNode GetMapNodeByLevel(int level) => GetMapPieceByLevel(level).GetNode(level);

    public Node GetMapNodeTransformByLevel(int level) => GetMapNodeByLevel(level).Node;

    private static void HandleTestLogic()
    {
        if (UserData.Instance.HasWonEveryLevel && Reg.isEditorTest)
        {
            UserData.Instance.ForceSetCurrentLevel(GameDefine.MAIN_GAME_MAX_LEVEL);
        }
    }

    private void InitRollContentSize()
    {
        var maps = LevelMapManager.Instance;
        var last = maps.GetPieceIdByLevel(GameDefine.MAIN_GAME_MAX_LEVEL)!;
        var levels = PieceSurvey.Of(LevelMapManager.TemplateNumber(last.id)).Levels;
        // The height comes from the survey, so no piece has to be made for it. If the last level
        // were 50 and its piece began after 40, the index would be 9, the tenth place on that
        // piece. GetScollViewPos uses the resulting size as its upper end of the map.
        float lastLevelY = cellHeight * (last.id - 1) + levels[GameDefine.MAIN_GAME_MAX_LEVEL - 1 - maps.GetPieceFromLevel(last)].Y;
        rollContent.Sized(MapAtlas.PieceWidth, lastLevelY + Headroom);
    }

    private void SetupRollButton() => rollBtn.Setup(UserData.Instance.LevelToOffer);

    private LevelMapPiece GetPiece(int index)
    {
        if (mapPieces[index] is { } made)
        {
            return made;
        }

        // The piece stays hidden until Activation shows it, so a mere lookup of a far level puts
        // nothing on screen.
        var piece = new LevelMapPiece(mapPieceInfos[index], mapNodeSprites).At(0, cellHeight * index).Hidden();
        piece.SetParent(rollContent);
        piece.SendToBack();
        return mapPieces[index] = piece;
    }
}
