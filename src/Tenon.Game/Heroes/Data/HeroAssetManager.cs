/*
 * Looks up a hero's head sprite by asset name and its effects by hero record. The heads are loaded
 * together when the manager is created, while effects are made on first request and then kept.
 */
using Tenon.Game.Kestrun;

namespace Tenon.Game;

/// <summary>Each hero's head icon and effects.</summary>
public sealed class HeroAssetManager : ScripTableSingleton<HeroAssetManager>
{
    /// <summary>
    /// Null results are stored as well, so a hero without effects is looked up in the switch only
    /// once.
    /// </summary>
    private readonly Dictionary<HeroData, HeroAssetDataBase?> heroAssetDataBaseDict = [];

    /// <summary>In the order of the heroes' ids.</summary>
    public SpriteAssetPair[] heroHeads { get; } =
    [
        .. HeroDataManager.Instance.AllHeroData.allHeroData.OrderBy(hero => hero.id)
            .Select(hero => new SpriteAssetPair(hero.assetName, Sprite.Load($"heroes/{hero.assetName}_head"))),
    ];

    public Sprite defaultHeadIcon { get; } = Sprite.Load("heroes/default_head");

    /// <summary>
    /// Gives null for an unknown name; defaultHeadIcon is not filled in here.
    /// </summary>
    public Sprite? GetHeroHead(string name) => Array.Find(heroHeads, head => head.spriteName == name)?.sprite;

    public HeroAssetDataBase? GetHeroAssetDataBase(HeroData hero) =>
        heroAssetDataBaseDict.TryGetValue(hero, out var database) ? database : heroAssetDataBaseDict[hero] = Load(hero.assetName);

    private static HeroAssetDataBase? Load(string assetName) => assetName switch
    {
        GingerbreadMan.AssetName => new GingerbreadAssetDataBase(),
        PandaMan.AssetName => new PandaAssetDataBase(),
        Clown.AssetName => new ClownAssetDataBase(),
        Guitarist.AssetName => new GuitaristAssetDataBase(),
        Wizard.AssetName => new WizardAssetDataBase(),
        _ => null,
    };
}
