/*
 * Answers sprite lookups from lists that are filled by field initialisers when the instance is
 * created. Most getters pass their own list and the caller's name to Find, which ignores case and
 * gives null for an unknown name. The exceptions choose by index or by paint colour, or load a
 * large background by path.
 */
using Tenon.Game.Kestrun;

namespace Tenon.Game;

/// <summary>Lists of sprites by name. The names are lower case, and as a rule those of an enumeration's members.</summary>
public sealed partial class SpriteAssetData : ScripTableSingleton<SpriteAssetData>
{
    public Sprite? GetGoalSprite(string name) => Find(goalSpriteAsset, name);

    public Sprite? GetColorSprite(string name) => Find(colorSpriteAsset, name);

    public Sprite? GetColorGoalSprite(string name) => Find(colorGoalSpriteAsset, name);

    public Sprite? GetColorFlagSprite(string name) => Find(colorFlagSpriteAsset, name);

    public Sprite? GetRandomColorGoalSprite(string name) => Find(randomColorGoalSpriteAsset, name);

    public Sprite? GetBlockFrameSprite(string name) => Find(blockFrameSpriteAsset, name);

    public Sprite? GetRandomColorBlockFrameSprite(string name) => Find(blockRandomColorSpriteAsset, name);

    public Sprite? GetRandomPaintColorBlockFrameSprite(string name) => Find(blockRandomPaintColorSpriteAsset, name);

    public Sprite? GetPuzzleBlockLightGrid(string name) => Find(puzzleBlockLightGrids, name);

    /// <summary>
    /// The default arm serves NormalShadow and also any value outside the enumeration.
    /// </summary>
    public Sprite? GetPuzzleGridSprite(SpliceType type, string name) => type switch
    {
        SpliceType.WidgetShadow => Find(widgetGrids, name),
        SpliceType.HintShadow => Find(puzzleHintGrids, name),
        _ => Find(puzzleGrids, name),
    };

    /// <summary>
    /// Takes 0 or 1; any other index throws instead of giving null.
    /// </summary>
    public Sprite GetNormalColorBlock(int index) => normalBlocks[index];

    /// <summary>
    /// Chosen by the enumeration value, without a name search; a colour without a picture here
    /// gives null.
    /// </summary>
    public Sprite? GetRandomPaintColorBlock(PaintColorType color) => color switch
    {
        PaintColorType.Red => redPaintBlocks,
        PaintColorType.Blue => bluePaintBlocks,
        PaintColorType.Green => greenPaintBlocks,
        PaintColorType.Yellow => yellowPaintBlocks,
        PaintColorType.Purple => purplePaintBlocks,
        _ => null,
    };

    /// <summary>One of the large backgrounds.</summary>
    public Sprite LoadTexture2DToSprite(string name) => EngineUtil.LoadTexture2DToSprite("BytesSprites/" + name);

    /// <summary>
    /// Scans from the front and returns the first match, so a duplicate name further back is never
    /// reached.
    /// </summary>
    private static Sprite? Find(List<SpriteAssetPair> list, string name)
    {
        // Only the requested name is lowered, so "Red" finds "red", but an entry stored with a
        // capital could not be found.
        var key = name.ToLowerInvariant();
        return list.Find(pair => pair.spriteName == key)?.sprite;
    }

    /// <summary>An entry for each of the space-separated names, whose picture is at the prefix followed by the name.</summary>
    private static List<SpriteAssetPair> Named(string prefix, string names) =>
        [.. names.Split(' ').Select(name => new SpriteAssetPair(name, Sprite.Load(prefix + name)))];
}
