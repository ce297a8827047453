namespace Tenon.Game.Kestrun;

/// <summary>The loader on the bootstrap object, which stays for the whole run along with what it makes.</summary>
public sealed class DontDestroyLoader(IEnumerable<Template> prefabs) : PersistentLoader
{
    public static void OnRuntimeMethodLoad() => Resources.Template(Bootstrap.Path)?.Instantiate();

    protected override void Load()
    {
        this.KeepAcrossScenes();
        foreach (var prefab in prefabs)
        {
            prefab.Instantiate().KeepAcrossScenes();
        }
    }
}
