namespace Tenon.Game;

/// <summary>Keeps finished masks, which are slow to make, until a piece or a board wants them. What is in here is hidden.</summary>
public sealed class JIgsawBlockMaskImagePool : MonoSingleton<JIgsawBlockMaskImagePool>
{
    private const int MAX_CACHE_COUNT = 30;
    private const int MAX_LEVEL_CACHE_COUNT = 2;

    private readonly OrderedDictionary<string, BlockMaskImage> blockMaskImages = [];
    private readonly OrderedDictionary<string, BlockMaskImage> levelBlockMasks = [];

    public static string LevelKey(LevelNodeType nodeType, int level) => $"{nodeType}_{level}";

    public static string PieceKey(WidgetDataModel piece) => $"{piece.Id}_{piece.RotationIndex}";

    /// <summary>Takes a piece's mask out; give it back with <see cref="AddBlockMask"/>.</summary>
    public BlockMaskImage? GetBlockMask(string key) => GetObj(key, blockMaskImages);

    /// <summary>Takes a board's mask out; give it back with <see cref="AddLevelMask"/>.</summary>
    public BlockMaskImage? GetLevelMask(string key) => GetObj(key, levelBlockMasks);

    public void AddBlockMask(string key, BlockMaskImage image) => AddObj(key, image, blockMaskImages, MAX_CACHE_COUNT);

    public void AddLevelMask(string key, BlockMaskImage image) => AddObj(key, image, levelBlockMasks, MAX_LEVEL_CACHE_COUNT);

    public void HideAll()
    {
        foreach (var image in blockMaskImages.Values.Concat(levelBlockMasks.Values))
        {
            image.SetActive(false);
        }
    }

    public void ClearAll()
    {
        Drop(blockMaskImages, "");
        Drop(levelBlockMasks, "");
    }

    /// <summary>Destroys the board masks of one line of levels.</summary>
    public void DropLevelMasks(LevelNodeType nodeType) => Drop(levelBlockMasks, $"{nodeType}_");

    /// <summary>Makes a level's masks ahead of its start. Past the end of a line there is nothing to make.</summary>
    public void PreCacheMaskImage(LevelNodeType nodeType, int level)
    {
        LoadingDialog.StartLoading(false);
        if (InitLevelHelper.Instance.ReadLevelInfo(level, nodeType) is { } levelInfo)
        {
            PreCache(levelInfo, LevelKey(nodeType, level));
        }

        LoadingDialog.EndLoading(true);
    }

    private static BlockMaskImage? GetObj(string key, OrderedDictionary<string, BlockMaskImage> masks) =>
        masks.Remove(key, out var image) && image.IsLive() ? image : null;

    private static void Drop(OrderedDictionary<string, BlockMaskImage> masks, string keyPrefix)
    {
        foreach (string key in masks.Keys.Where(key => key.StartsWith(keyPrefix, StringComparison.Ordinal)).ToList())
        {
            GetObj(key, masks)?.Destroy();
        }
    }

    private void PreCache(LevelInfo level, string key)
    {
        int blockSize = level.LevelWidth == 8 ? BoardZone.EIGHT_TARVEL_WIDTH : BoardZone.TEN_TARVEL_WIDTH;
        if (!levelBlockMasks.ContainsKey(key))
        {
            AddLevelMask(key, BlockMaskImage.CreateForBoard(level, blockSize, key, this));
        }

        foreach (var piece in level.FixedWidgets.Where(piece => !blockMaskImages.ContainsKey(PieceKey(piece))))
        {
            var image = BlockMaskImage.Create(BlockMaskImage.PieceTemplate, this);
            image.Setup(blockSize, piece, BlockMaskImage.PieceMaxCount, isSetAsFirstSibling: true);
            AddBlockMask(PieceKey(piece), image);
        }
    }

    private void AddObj(string key, BlockMaskImage image, OrderedDictionary<string, BlockMaskImage> masks, int limit)
    {
        image.SetActive(false);
        if (masks.GetValueOrDefault(key) is { } held && held.IsLive())
        {
            if (held != image)
            {
                image.Destroy();
            }

            return;
        }

        masks.Remove(key);
        if (masks.Count >= limit)
        {
            GetObj(masks.GetAt(masks.Count - 1).Key, masks)?.Destroy();
        }

        // Under the pool it outlives the piece that gave it back.
        image.SetParent(this);
        masks.Add(key, image);
    }
}
