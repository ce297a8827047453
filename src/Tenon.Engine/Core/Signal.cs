namespace Tenon.Engine;

/// <summary>A list of listeners, which may change while they are being called.</summary>
public sealed class Signal
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Raise() => listeners?.Invoke();
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T>
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Raise(T value) => listeners?.Invoke(value);
}
