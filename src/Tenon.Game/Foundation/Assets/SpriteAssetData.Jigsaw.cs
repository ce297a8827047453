using Tenon.Game.Kestrun;

namespace Tenon.Game;

public sealed partial class SpriteAssetData
{
    private readonly List<SpriteAssetPair> puzzleGrids = [];
    private readonly List<SpriteAssetPair> puzzleHintGrids = [];
    private readonly List<SpriteAssetPair> widgetGrids = [];
    private readonly List<SpriteAssetPair> puzzleBlockLightGrids = [];
}
