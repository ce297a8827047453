namespace Tenon.Game;

/// <summary>Which pieces the map is stacked from, and which levels lie on each.</summary>
public sealed class LevelMapManager : Singleton<LevelMapManager>
{
    public const string TemplateFolder = "Prefabs/LevelMaps/";
    public const int maxConfigCount = 30;

    private const int RepeatedCount = maxConfigCount - MapAtlas.FirstRepeatedPiece + 1;

    private readonly List<MapPieceInfo> mapPieceInfos = [];

    public LevelMapManager() => LoadConfig();

    public IReadOnlyList<MapPieceInfo> MapPieceInfos => mapPieceInfos;

    /// <summary>The template of the piece with an id. The second repeat begins one template later than the first.</summary>
    public static int TemplateNumber(int id) => id switch
    {
        <= maxConfigCount => id,
        <= maxConfigCount + RepeatedCount => id - RepeatedCount,
        _ => (id - maxConfigCount) % RepeatedCount + MapAtlas.FirstRepeatedPiece,
    };

    public static string TemplateName(int number) => $"PieceShape_{number}";

    public string GetPiecePrefabKey(MapPieceInfo piece) => TemplateName(TemplateNumber(piece.id));

    /// <summary>Null for a level beyond the last piece.</summary>
    public MapPieceInfo? GetPieceIdByLevel(int level)
    {
        int total = 0;
        return mapPieceInfos.Find(piece => (total += piece.levelCount) >= level);
    }

    /// <summary>The number of levels below a piece.</summary>
    public int GetPieceFromLevel(MapPieceInfo piece) => mapPieceInfos.Take(piece.id - 1).Sum(lower => lower.levelCount);

    public bool IsMaxPiece(MapPieceInfo piece) => piece.id == mapPieceInfos.Count;

    /// <summary>The counts come from the atlas that the templates are built from, so no piece has to be built for them.</summary>
    private void LoadConfig()
    {
        for (int total = 0; total < GameDefine.MAIN_GAME_MAX_LEVEL; total += mapPieceInfos[^1].levelCount)
        {
            int id = mapPieceInfos.Count + 1;
            var piece = new MapPieceInfo(id, MapAtlas.Pieces[TemplateNumber(id) - 1].Route.LevelCount);
            mapPieceInfos.Add(piece);
            string name = GetPiecePrefabKey(piece);
            Kestrun.ObjectPool<LevelMapPieceShape>.AddObjectPrefab(name, Resources.Template(TemplateFolder + name));
        }
    }
}
