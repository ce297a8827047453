namespace Tenon.Game;

/// <summary>Finds a constellation's page and pictures by its name.</summary>
public static class ConstellationAssetManager
{
    public const string PageFolder = "Prefabs/";

    public static ConstellationCell CreatePage(ConstellationInfo info, Node parent) =>
        Resources.Instantiate<ConstellationCell>(PageFolder + info.Key, parent);

    public static Sprite GetPattern(ConstellationInfo info, bool isLit) =>
        Sprite.Load($"Textures/Pattern/{info.Key}_{(isLit ? 1 : 0)}");

    /// <summary>The round badge.</summary>
    public static Sprite GetConstellationEvent(string name) => Sprite.Load($"Textures/Event/{name.ToLowerInvariant()}");
}
