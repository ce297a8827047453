/*
 * Builds the four jigsaw outline lists, one per picture folder, each with an entry for every
 * member name of PuzzleGroundDir.
 */
using System.Text.Json;
using Tenon.Game.Kestrun;

namespace Tenon.Game;

public sealed partial class SpriteAssetData
{
    private readonly List<SpriteAssetPair> puzzleGrids = OutlineTiles("board");
    private readonly List<SpriteAssetPair> puzzleHintGrids = OutlineTiles("hint");
    private readonly List<SpriteAssetPair> widgetGrids = OutlineTiles("shadow");
    private readonly List<SpriteAssetPair> puzzleBlockLightGrids = OutlineTiles("piece");

    /// <summary>
    /// The key is lower case but the file name is snake case: a member TopLeft would be keyed
    /// topleft and loaded from top_left.
    /// </summary>
    private static List<SpriteAssetPair> OutlineTiles(string set) =>
    [
        .. Enum.GetNames<PuzzleGroundDir>()
            .Select(name => new SpriteAssetPair(
                name.ToLowerInvariant(), Sprite.Load($"jigsaw/{set}/{JsonNamingPolicy.SnakeCaseLower.ConvertName(name)}"))),
    ];
}
