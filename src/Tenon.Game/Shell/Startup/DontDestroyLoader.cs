namespace Tenon.Game.Kestrun;

/// <summary>Makes an instance of each template that outlives every scene. Only the first loader to wake does anything.</summary>
public sealed class DontDestroyLoader(IEnumerable<Template?> prefabs) : Component
{
    public static void OnRuntimeMethodLoad() => Resources.Template(Bootstrap.Path)?.Instantiate();

    protected override void OnWake()
    {
        var state = Runtime.Local<State>();
        if (state.IsLoaded)
            return;
        state.IsLoaded = true;
        this.KeepAcrossScenes();
        foreach (var prefab in prefabs.OfType<Template>())
            prefab.Instantiate().Named(prefab.Name).KeepAcrossScenes();
    }

    private sealed class State
    {
        public bool IsLoaded;
    }
}
