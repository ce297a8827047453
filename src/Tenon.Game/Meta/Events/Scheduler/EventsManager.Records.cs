/*
 * Keeps the latest record of each event type and mirrors the whole dictionary to a single Prefs
 * entry. LoadRecords fills it once from the constructor, SaveCurrentEvent replaces a type's record
 * when an event starts, and End marks it when the event is over. The rest of the scheduler asks
 * this half which types are running, when they end and which unlock row started them.
 */
namespace Tenon.Game;

public sealed partial class EventsManager
{
    /// <summary>Ten years: keeps a wild stored date from overflowing the countdown's whole seconds.</summary>
    private const int LongestCountDownSeconds = 3650 * Kestrun.TimeUtil.SecondsPerDay;

    private readonly Dictionary<EventsType, EventsPref> eventsPrefsDic = [];

    /// <summary>
    /// Evaluated anew at each use, so it reflects a start or an end made just before.
    /// </summary>
    private IEnumerable<EventsType> RunningTypes =>
        eventsPrefsDic.Where(entry => entry.Value.state == EventsState.Start).Select(entry => entry.Key);

    /// <summary>The end of the type's latest event; the present when it has had none.</summary>
    public DateTime GetEventEndDate(EventsType type) =>
        eventsPrefsDic.TryGetValue(type, out var record) ? record.dateEnd : SyncData.Now;

    /// <summary>
    /// The clamp comes before the cast, so the number fits an int. An end already past gives 0, and
    /// fractions are cut off: 59.9 seconds left gives 59.
    /// </summary>
    public int GetSecondsLeft(EventsType type) =>
        (int)Math.Clamp((GetEventEndDate(type) - SyncData.Now).TotalSeconds, 0, LongestCountDownSeconds);

    /// <summary>
    /// Null when the type has no record, and also when the table no longer has the row that the
    /// record names.
    /// </summary>
    public EventsUnlockModel? GetEventsUnlockModel(EventsType type) =>
        eventsPrefsDic.TryGetValue(type, out var record) ? eventsUnlockModelList.Find(row => row.Id == record.eventId) : null;

    public void OnEventComplete(EventsType type) => End(type, EventsState.Complete);

    public void OnEventExpired(EventsType type) => End(type, EventsState.Expired);

    private void End(EventsType type, EventsState state)
    {
        if (!eventsPrefsDic.TryGetValue(type, out var record))
        {
            return;
        }

        // The record is kept rather than removed, so the end date and the unlock row can still be
        // asked for after the event.
        record.state = state;
        Prefs.SetString(LastCompleteType, type.ToString());
        // Marks the row, not the type, as used up: IsStartNewEvent refuses this row from now on,
        // while another row of the same type may still start.
        Prefs.SetInt(COMPLETEACYIVITY + record.eventId, 1);
        SaveEventInPref();
    }

    private void LoadRecords()
    {
        var stored = StoredRecord.Parse<Dictionary<EventsType, EventsPref?>>(PrefKeyAllOpenEvents, Prefs.GetString(PrefKeyAllOpenEvents));
        foreach (var (type, record) in stored ?? [])
        {
            // Later code looks up the manager by type without a check, so a record whose type has
            // no manager must not get in.
            if (record != null && IsManaged(type))
            {
                eventsPrefsDic[type] = record;
            }
        }
    }

    private void SaveCurrentEvent(EventsUnlockModel row)
    {
        // Replaces any earlier record of the type, so a type has one event at a time.
        var record = new EventsPref { type = row.EventsType, eventId = row.Id, state = EventsState.Start };
        SetEventExpired(record);
        eventsPrefsDic[record.type] = record;
        SaveEventInPref();
    }

    /// <summary>A type without a length keeps the earliest date, and so expires at once.</summary>
    private void SetEventExpired(EventsPref record)
    {
        if (eventsModelList.Find(row => row.EventsType == record.type) is { } model)
        {
            // The length is in hours: 48 ends the event two days from now.
            record.dateEnd = SyncData.Now.AddHours(model.Expired);
        }
    }

    private void SaveEventInPref()
    {
        Prefs.SetString(PrefKeyAllOpenEvents, JsonRecordSerializer.ConvertToJson(eventsPrefsDic, compressed: false));
        Prefs.Save();
    }
}
