namespace Tenon.Game;

/// <summary>Listeners are told apart by method and target, so a listener that must be removed again cannot be a lambda.</summary>
public interface IEventDispatcher
{
    /// <summary>
    /// Higher priorities are called first, equal ones in the order added. Adding a listener twice changes nothing.
    /// </summary>
    void AddEventListener(AppEventType type, EventListener? callback, int priority = 0);

    /// <summary>Removes one listener, or with null every listener of the kind.</summary>
    void RemoveEventListener(AppEventType type, EventListener? callback);

    void RemoveAllEventListeners();

    void DispatchEvent(AppEvent? appEvent);

    bool HasListener(AppEventType type);
}
