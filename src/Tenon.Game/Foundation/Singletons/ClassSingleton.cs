namespace Tenon.Game;

/// <inheritdoc/>
public abstract class ClassSingleton<T> : Singleton<T>
    where T : class, new();
