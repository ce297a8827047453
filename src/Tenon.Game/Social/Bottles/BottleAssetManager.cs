/*
 * Loads the bottle and paper pictures once, when the singleton is built, and returns a random one
 * on request. Each draw is bounded by the array's length, so a name added to Load joins in by
 * itself.
 */
namespace Tenon.Game;

/// <summary>The bottles and the papers that letters come in.</summary>
public sealed class BottleAssetManager : Singleton<BottleAssetManager>
{
    private readonly Sprite[] bottleSprites = Load("bottle_green", "bottle_blue", "bottle_pink");
    private readonly Sprite[] paperSprite = Load("paper_cream", "paper_blue", "paper_rose");

    public Sprite GetRandomBottleSprite() => bottleSprites[Chance.Looks.Range(0, bottleSprites.Length)];

    public Sprite GetRandomPaperSprite() => paperSprite[Chance.Looks.Range(0, paperSprite.Length)];

    private static Sprite[] Load(params string[] names) => [.. names.Select(name => Sprite.Load("bottles/" + name))];
}
