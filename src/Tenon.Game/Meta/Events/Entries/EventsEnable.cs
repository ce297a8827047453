namespace Tenon.Game;

/// <summary>The home page's event entries, all switched off, and the notice of rewards that an ended event still owes.</summary>
public sealed class EventsEnable : Component
{
    private readonly List<EventsUI> enableEventsUI = [];

    public EventsEnable With(EventsType type, SceneObject entry)
    {
        enableEventsUI.Add(new EventsUI(type, entry));
        return this.Holding(entry.Hidden());
    }

    public void RefreshState()
    {
        foreach (var eventsUI in enableEventsUI)
        {
            eventsUI.entry.SetActive(false);
        }

        ConstellationManager.Instance.InitData();

        string ended = EventsManager.Instance.HasRewardNotGot(out int coin, out int change, out int rotate);
        if (Enum.TryParse(ended, out EventsType type) && (coin > 0 || change > 0 || rotate > 0))
        {
            ActivityRewardDialog.ShowDialog(type, coin, rotate, change);
        }
    }

    protected override void OnEnable() => RefreshState();
}
