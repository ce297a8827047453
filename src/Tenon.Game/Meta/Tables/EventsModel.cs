namespace Tenon.Game;

/// <summary>How long the events of one type last.</summary>
public sealed class EventsModel : TableModel
{
    public EventsType EventsType;

    /// <summary>The event's length in hours.</summary>
    public int Expired;

    public EventsStartBy StartBy;
    public int Group;
}
