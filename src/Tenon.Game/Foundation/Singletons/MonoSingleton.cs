namespace Tenon.Game;

/// <summary>A component that can be reached from anywhere once it has woken. The last one to wake wins.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    private sealed class Slot
    {
        public T? Value;
    }

    /// <summary>
    /// Null before one wakes, and it may since have been destroyed: where that can happen, test it with <c>IsLive</c>.
    /// </summary>
    public static T Instance => Runtime.Local<Slot>().Value!;

    protected override void OnWake() => Runtime.Local<Slot>().Value = this as T;
}
