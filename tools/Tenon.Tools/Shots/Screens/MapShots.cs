namespace Tenon.Tools;

/// <summary>The first and the last piece of each landscape, and the map's end.</summary>
internal static class MapShots
{
    /// <summary>From a piece's first level to the one in its middle.</summary>
    private const int HalfAPiece = 5;

    public static IEnumerable<Shot> All() => Enumerable.Range(1, MapAtlas.Pieces.Count)
        .GroupBy(piece => MapAtlas.Pieces[piece - 1].Landscape)
        .SelectMany(pieces => new[] { pieces.First(), pieces.Last() })
        .Select(piece => MapAtlas.LevelsBefore(piece) + HalfAPiece)
        .Append(GameDefine.MAIN_GAME_MAX_LEVEL)
        .Select(level => new Shot($"map/level_{level:000}", studio => studio.Home(level)));
}
