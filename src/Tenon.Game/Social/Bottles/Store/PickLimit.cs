namespace Tenon.Game;

/// <summary>Where the player stands against the limits on picking. Everything up to <see cref="Open"/> allows a pick.</summary>
public enum PickLimit
{
    NewHour = -2,
    NewDay = -1,
    Open = 0,
    HourUsedUp = 1,
    DayUsedUp = 2,
}
