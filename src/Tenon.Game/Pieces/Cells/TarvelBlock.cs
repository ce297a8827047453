/*
 * Fetches the ice and snow templates from the asset loader on waking, and declares the builders
 * for the block, ice, snow and bomb ring templates.
 */
namespace Tenon.Game;

/// <summary>The older cell view, with its ice and snow. It is preloaded, but play now uses <see cref="BaseBlock"/>.</summary>
public sealed class TarvelBlock : Component
{
    /// <summary>
    /// Null until OnWake has run, as is SnowTemplate.
    /// </summary>
    public Template? IceTemplate { get; private set; }

    public Template? SnowTemplate { get; private set; }

    protected override void OnWake()
    {
        IceTemplate = GameAssetLoader.Instance.GetPrefab<Image>("ice_block");
        SnowTemplate = GameAssetLoader.Instance.GetPrefab<Image>("snow_block");
    }

    [Template("TarvelWidgets/Block")]
    private void Build() => Add(CellArt.Picture("wood"));

    [Template("TarvelWidgets/IceBlock")]
    private static Image BuildIce() => CellArt.Picture("ice_1");

    [Template("TarvelWidgets/SnowBlock")]
    private static Image BuildSnow() => CellArt.Picture("ice_3");

    /// <summary>
    /// The ring starts 70 wide and ends at 2.4 times that, 168, so it spreads well past a cell's
    /// 94.4 side.
    /// </summary>
    [Template("Prefabs/UI/Elements/BombCirlEffect")]
    private static BaseEffect BuildBombRing() => new BaseEffect().Holding(new Particles(
        new Emitter("fx/ring") { Rate = 2, Size = (70, 70), EndScale = 2.4f, Colors = [Theme.Alarm] }));
}
