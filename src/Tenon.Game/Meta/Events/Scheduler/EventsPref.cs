using System.Text.Json.Serialization;

namespace Tenon.Game;

/// <summary>The stored record of the latest event of one type.</summary>
public sealed class EventsPref
{
    public EventsType type;

    /// <summary>The id of the unlock row that started it.</summary>
    public int eventId;

    public EventsState state;

    [JsonConverter(typeof(RoundTripDateConverter))]
    public DateTime dateEnd;
}
