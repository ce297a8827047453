/*
 * Fills the object pools with their templates and then initialises three sprite tables, all in one
 * Preload call. Register files each template under a component type and a name, and GetPrefab has
 * to be asked with that same pair to find it again.
 */
using Tenon.Game.Kestrun;

namespace Tenon.Game;

/// <summary>Registers the pooled tray templates and loads the sprite tables while the splash shows.</summary>
public sealed class GameAssetLoader : Singleton<GameAssetLoader>
{
    private const string WidgetFolder = "TarvelWidgets/3DWidget/";

    /// <summary>
    /// Each name serves twice, as pool key and as file name: LeftWidget is loaded from
    /// TarvelWidgets/3DWidget/LeftWidget.
    /// </summary>
    private static readonly string[] tarvelBlockStaticNames =
        ["LeftWidget", "MidLeftWidget", "MidRightWidget", "MidWidget", "RightWidget"];
    /// <summary>
    /// These are pooled as Image, like ice_block and snow_block, so a new name here must differ
    /// from those two.
    /// </summary>
    private static readonly string[] tarvelBlockShadowNames = ["LeftShadow", "RightShadow"];

    public void Preload()
    {
        Register<Image>("ice_block", "TarvelWidgets/IceBlock");
        Register<Image>("snow_block", "TarvelWidgets/SnowBlock");
        Register<BaseEffect>("time_bomb_effect", "Prefabs/UI/Elements/BombCirlEffect");
        // Goes into SimpleObjectPool without a name, whereas GetPrefab looks only in ObjectPool.
        SimpleObjectPool<TarvelBlock>.AddObjectPrefab(Resources.Template("TarvelWidgets/Block"));
        Array.ForEach(tarvelBlockStaticNames, PreloadTarvelBlockStatic);
        Array.ForEach(tarvelBlockShadowNames, PreloadTarvelBlockShadow);
        SpriteAssetData.Instance.Init();
        SpritesVars.Instance.Init();
        ElementSpritesVars.Instance.Init();
    }

    public Template? GetPrefab<T>(string name)
        where T : Component => ObjectPool<T>.GetObjectPrefab(name);

    private static void PreloadTarvelBlockStatic(string name) => Register<TarvelBlockStatic>(name, WidgetFolder + name);

    private static void PreloadTarvelBlockShadow(string name) => Register<Image>(name, WidgetFolder + name);

    private static void Register<T>(string name, string path)
        where T : Component => ObjectPool<T>.AddObjectPrefab(name, Resources.Template(path));
}
