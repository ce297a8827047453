namespace Tenon.Game;

public delegate void EventListener(AppEvent appEvent);

/// <summary>One notice on the bus, with its payload.</summary>
public sealed class AppEvent(AppEventType type)
{
    private object? value;

    public AppEventType Type { get; set; } = type;

    public bool IsCancelNow { get; private set; }

    public static AppEvent Create(AppEventType type, object? value) => new(type) { value = value };

    /// <summary>The payload. An absent one reads as null for a reference type and is an error for a value type.</summary>
    public T GetValue<T>() => (T)value!;

    /// <summary>Keeps the event from the listeners that have not heard it yet.</summary>
    public void StopPropagation() => IsCancelNow = true;
}
