/*
 * Tells a local start of an event from a server one.
 */
namespace Tenon.Game;

public enum EventsStartBy
{
    Local,
    Server,
}
