/*
 * Delivers an event at once, on the caller's stack, to the listeners of its type in priority
 * order. Two maps share their keys: one holds the live listener lists, the other the cursors that
 * walk them. Adding and removing a listener tell the cursors before the list changes, so a running
 * dispatch keeps its place.
 */
namespace Tenon.Game;

/// <summary>The synchronous event bus. A listener may add, remove and dispatch from inside its callback.</summary>
public sealed class EventDispatcher : IEventDispatcher
{
    private readonly Dictionary<AppEventType, List<Listener>> eventMap = [];

    // A kind's first cursor is reused by every dispatch; more exist only while dispatches of the kind are nested.
    private readonly Dictionary<AppEventType, List<DispatchIterator>> iterators = [];

    public void AddEventListener(AppEventType type, EventListener? callback, int priority = 0)
    {
        if (callback == null)
        {
            return;
        }

        if (!eventMap.TryGetValue(type, out var listeners))
        {
            eventMap[type] = listeners = [];
            iterators[type] = [new DispatchIterator(listeners)];
        }

        // A repeat keeps the first registration, even when the new priority differs.
        if (listeners.Exists(listener => listener.Match(callback)))
        {
            return;
        }

        // Must precede the insert, or a cursor on the live list could meet the new listener or
        // call an earlier one twice.
        iterators[type].ForEach(cursor => cursor.Copy());
        AddEventListenerByPriority(listeners, new Listener(callback, priority));
    }

    public void RemoveEventListener(AppEventType type, EventListener? callback)
    {
        if (!eventMap.TryGetValue(type, out var listeners))
        {
            return;
        }

        // Backwards, so that RemoveAt shifts only positions already checked.
        for (var position = listeners.Count - 1; position >= 0; position--)
        {
            if (callback == null || listeners[position].Match(callback))
            {
                // Cursors go first, while the position still fits the list. With A and B called
                // out of A, B, C, removing A moves the index from 2 to 1, so C is still next.
                foreach (var cursor in iterators[type])
                {
                    cursor.Remove(listeners[position], position);
                }

                listeners.RemoveAt(position);
            }
        }

        if (listeners.Count == 0)
        {
            eventMap.Remove(type);
            iterators.Remove(type);
        }
    }

    public void RemoveAllEventListeners()
    {
        eventMap.Clear();
        iterators.Clear();
    }

    public void DispatchEvent(AppEvent? appEvent)
    {
        if (appEvent == null || !eventMap.TryGetValue(appEvent.Type, out var listeners))
        {
            return;
        }

        var cursors = iterators[appEvent.Type];
        var cursor = cursors[0];
        var nested = cursor.Active;
        // A callback has dispatched the same type again; its cursor joins the list so that adds
        // and removals reach it too.
        if (nested)
        {
            cursors.Add(cursor = new DispatchIterator(listeners));
        }

        cursor.Begin();
        try
        {
            while (!appEvent.IsCancelNow && cursor.Next() is { } listener)
            {
                listener.Callback(appEvent);
            }
        }
        finally
        {
            // Runs even when a listener throws, or later dispatches would count as nested.
            cursor.End();
            if (nested)
            {
                cursors.Remove(cursor);
            }
        }
    }

    public bool HasListener(AppEventType type) => eventMap.ContainsKey(type);

    private static void AddEventListenerByPriority(List<Listener> listeners, Listener added)
    {
        // Strictly lower, so equals keep their order: into 5, 0 another 5 goes to index 1, another
        // 0 to the end.
        var firstLower = listeners.FindIndex(listener => listener.Priority < added.Priority);
        listeners.Insert(firstLower < 0 ? listeners.Count : firstLower, added);
    }
}
