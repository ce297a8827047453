/*
 * Holds one subscription; it cannot change, so a new priority needs a new Listener.
 */
namespace Tenon.Game;

internal sealed class Listener(EventListener callback, int priority)
{
    public EventListener Callback { get; } = callback;

    public int Priority { get; } = priority;

    public bool Match(EventListener other) => Callback == other;
}
