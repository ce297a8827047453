/*
 * Turns a constellation's name into resource paths, always in lower case, so that Swan finds
 * Prefabs/swan, the path named by the Template attribute on ConstellationCell's page.
 */
namespace Tenon.Game;

/// <summary>Finds a constellation's page and pictures by its name.</summary>
public static class ConstellationAssetManager
{
    public const string PageFolder = "Prefabs/";

    public static Template GetConstellationPrefab(string name) => Resources.Template(PageFolder + name.ToLowerInvariant())
        ?? throw new InvalidOperationException($"The constellation {name} has no page.");

    /// <summary>
    /// The suffix tells the two pictures apart: swan_1 for a lit pattern, swan_0 for a dark one.
    /// </summary>
    public static Sprite GetPattern(ConstellationInfo info, bool isLit) =>
        Sprite.Load($"Textures/Pattern/{info.Key}_{(isLit ? 1 : 0)}");

    /// <summary>The round badge.</summary>
    public static Sprite GetConstellationEvent(string name) => Sprite.Load($"Textures/Event/{name.ToLowerInvariant()}");
}
