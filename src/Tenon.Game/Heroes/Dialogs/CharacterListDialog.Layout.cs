/*
 * Lays out the hero list: a preview stage above a panel with two shelves, one for owned heroes and
 * one for those still to find. The shelves start empty here, and the buttons lead to OnClickClose
 * and OnClickHeroShop.
 */
namespace Tenon.Game;

public sealed partial class CharacterListDialog
{
    /// <summary>The stage that previews stand on.</summary>
    private readonly Node rendererCamera = new("Preview");

    /// <summary>
    /// Each container gets its own node from Shelf, because they sit in different parents, yet both
    /// share one grid setup.
    /// </summary>
    private readonly Node collectCharacterContainer = Shelf();
    private readonly Node noCollectCharacterContainer = Shelf();

    /// <summary>
    /// Cells are sized from CollectCharacterItem.Side, so the grid follows if the item's size
    /// changes.
    /// </summary>
    private static Node Shelf() => new Node("Shelf").Carrying(
        new GridLayout(5, new Vector2(CollectCharacterItem.Side), new Vector2(6)) { FitsWidth = true, FitsHeight = true });

    [Template(DialogUtil.Folder + nameof(CharacterListDialog))]
    private void Build() => BuildPage(
        new Image(SpriteAssetData.Instance.LoadTexture2DToSprite("hero_list_bg")).Stretched(),
        new Particles(HeroEffects.Fireflies).At(0, 430),
        rendererCamera.At(0, 372).Scaled(1.2f),
        Kit.Ribbon(Kit.Title("heroes"), 640).At(0, 840),
        Kit.CloseButton(OnClickClose).At(450, 860),
        Kit.Panel(1030, 950,
            Kit.Card(930, 270, Kit.Body("heroes_owned", 800, 56, 42).At(0, 94), collectCharacterContainer.At(0, -24)).At(0, 296),
            Kit.Well(
                930, 440, Kit.Heading("heroes_to_find", 800, 42).At(0, 178), noCollectCharacterContainer.At(0, -30)).At(0, -72),
            Kit.Button("heroes_find_more", Tone.Amber, OnClickHeroShop, 620, 136).At(0, -370)).At(0, -470));
}
