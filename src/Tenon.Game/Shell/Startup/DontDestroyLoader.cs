namespace Tenon.Game;

/// <summary>A loader for a scene to carry: it goes with the scene, skips empty entries and keeps the templates' names.</summary>
public sealed class DontDestroyLoader(IEnumerable<Template?> prefabs) : PersistentLoader
{
    protected override void Load()
    {
        foreach (var prefab in prefabs.OfType<Template>())
        {
            prefab.Instantiate().Named(prefab.Name).KeepAcrossScenes();
        }
    }
}
