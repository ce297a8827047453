namespace Tenon.Game;

/// <summary>A plain object made on first use and kept for the whole run.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    public static T Instance => Runtime.Local<T>();
}
