/*
 * Builds the name-to-sprite lists for goals and blocks that the lookup methods of the class
 * search. Named splits a space-separated word list and loads one picture per word, so a word is
 * both the lookup key and the end of the file path. Adding a word therefore also calls for a
 * picture under every prefix that uses the list.
 */
using Tenon.Game.Kestrun;

namespace Tenon.Game;

public sealed partial class SpriteAssetData
{
    private const string BlockColors = "red blue green yellow purple orange";
    /// <summary>
    /// The block colours without orange, so a lookup of orange in the pigment list gives null.
    /// </summary>
    private const string PaintColors = "red blue green yellow purple";

    /// <summary>
    /// The space that ends each piece of text separates two names; without it icebomb and
    /// jigsawpuzzle would fuse into one.
    /// </summary>
    private const string GoalKinds =
        "barrel bubble butterfly colorchange crayonbox curtain dice door fixedblock fruitbasket grannyandwc highscore ice icebomb "
        + "jigsawpuzzle key lockblock magichatstars magnet manholecover musicnote normal paintcan paperbox pigmentblock police "
        + "prisoner random randomcolor sculpture specialblock specialbomb star stickman timerbomb toy vine vinylrecords";

    /// <summary>
    /// The colours are keyed without their prefix: red finds goals/color_red. A goal kind must not
    /// be named like a colour, since the search stops at the first match.
    /// </summary>
    private readonly List<SpriteAssetPair> goalSpriteAsset = [.. Named("goals/", GoalKinds), .. Named("goals/color_", BlockColors)];
    private readonly List<SpriteAssetPair> colorSpriteAsset = Named("blocks/color_", BlockColors);
    private readonly List<SpriteAssetPair> colorGoalSpriteAsset = Named("goals/color_", BlockColors);
    private readonly List<SpriteAssetPair> colorFlagSpriteAsset = Named("blocks/flag_", BlockColors);
    private readonly List<SpriteAssetPair> randomColorGoalSpriteAsset = Named("goals/randomcolor_", BlockColors);
    /// <summary>
    /// Three names lead to the same frame picture; any other name finds nothing.
    /// </summary>
    private readonly List<SpriteAssetPair> blockFrameSpriteAsset =
        [.. "key star specialbomb".Split(' ').Select(name => new SpriteAssetPair(name, Sprite.Load("blocks/frame")))];
    private readonly List<SpriteAssetPair> blockRandomColorSpriteAsset = Named("blocks/randomcolor_", BlockColors);
    private readonly List<SpriteAssetPair> blockRandomPaintColorSpriteAsset = Named("blocks/pigment_", PaintColors);
    /// <summary>
    /// Read by position: 0 is the plain wood, 1 the grey.
    /// </summary>
    private readonly List<Sprite> normalBlocks = [Sprite.Load("blocks/wood"), Sprite.Load("blocks/wood_grey")];
    private readonly Sprite redPaintBlocks = Sprite.Load("blocks/pigment_red");
    private readonly Sprite bluePaintBlocks = Sprite.Load("blocks/pigment_blue");
    private readonly Sprite greenPaintBlocks = Sprite.Load("blocks/pigment_green");
    private readonly Sprite yellowPaintBlocks = Sprite.Load("blocks/pigment_yellow");
    private readonly Sprite purplePaintBlocks = Sprite.Load("blocks/pigment_purple");
}
