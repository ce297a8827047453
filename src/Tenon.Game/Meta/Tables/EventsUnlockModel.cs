namespace Tenon.Game;

/// <summary>One run of an event, and the main level that opens it.</summary>
public sealed class EventsUnlockModel : TableModel
{
    public EventsType EventsType;
    public int UnlockAtLevel;

    /// <summary>A JSON array of picture addresses, downloaded when a drift-bottle event starts.</summary>
    public string? Res;
}
