/*
 * Start means running; EventsManager counts both other states as ended.
 */
namespace Tenon.Game;

public enum EventsState
{
    Start,
    Complete,
    Expired,
}
