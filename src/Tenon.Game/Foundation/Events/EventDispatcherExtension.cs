/*
 * Spares callers from building an AppEvent themselves. A type alone becomes a bare event, one
 * value becomes the payload as it is, and two to five values are first packed into a MultiValue in
 * argument order.
 */
namespace Tenon.Game;

public static class EventDispatcherExtension
{
    public static void DispatchEvent(this IEventDispatcher dispatcher, AppEventType type) =>
        dispatcher.DispatchEvent(new AppEvent(type));

    public static void DispatchEvent<T>(this IEventDispatcher dispatcher, AppEventType type, T value) =>
        dispatcher.DispatchEvent(AppEvent.Create(type, value));

    public static void DispatchEvent<T1, T2>(this IEventDispatcher dispatcher, AppEventType type, T1 v1, T2 v2) =>
        dispatcher.DispatchEvent(AppEvent.Create(type, MultiValue.Create(v1, v2)));

    /// <summary>
    /// The packed record travels as the single value of the one-value overload, so a listener finds
    /// v1 at position 0.
    /// </summary>
    public static void DispatchEvent<T1, T2, T3>(
        this IEventDispatcher dispatcher, AppEventType type, T1 v1, T2 v2, T3 v3) =>
        dispatcher.DispatchEvent(type, MultiValue.Create(v1, v2, v3));

    public static void DispatchEvent<T1, T2, T3, T4>(
        this IEventDispatcher dispatcher, AppEventType type, T1 v1, T2 v2, T3 v3, T4 v4) =>
        dispatcher.DispatchEvent(type, MultiValue.Create(v1, v2, v3, v4));

    public static void DispatchEvent<T1, T2, T3, T4, T5>(
        this IEventDispatcher dispatcher, AppEventType type, T1 v1, T2 v2, T3 v3, T4 v4, T5 v5) =>
        dispatcher.DispatchEvent(type, MultiValue.Create(v1, v2, v3, v4, v5));
}
