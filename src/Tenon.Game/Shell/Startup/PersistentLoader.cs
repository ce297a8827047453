namespace Tenon.Game;

/// <summary>Makes objects that outlive every scene. Of each kind of loader, only the first to wake does anything.</summary>
public abstract class PersistentLoader : Component
{
    protected abstract void Load();

    protected override void OnWake()
    {
        if (Runtime.Local<LoadedKinds>().Add(GetType()))
        {
            Load();
        }
    }

    private sealed class LoadedKinds : HashSet<Type>;
}
