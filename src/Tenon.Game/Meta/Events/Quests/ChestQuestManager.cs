namespace Tenon.Game;

/// <summary>An event in which the player gathers towards a total that opens chests.</summary>
public abstract class ChestQuestManager(EventsType type, QuestType collects, int total, string prefKey) : SingleEventManager(type)
{
    private ChestQuestProgress? cached;

    private bool IsRunning => SyncData.Now < EventsManager.Instance.GetEventEndDate(eventsType);

    /// <summary>The running event's progress. Outside an event the stored record is stale, and a fresh one replaces it.</summary>
    public ChestQuestProgress GetChestProgress() => (IsRunning ? RestoreProgresses() : cached) ?? StartNewDay();

    public ChestQuestProgress? RestoreProgresses() =>
        cached ??= EventsProgressManager.Instance.RestoreProgress(prefKey) as ChestQuestProgress;

    public ChestQuestProgress StartNewDay()
    {
        cached = new ChestQuestProgress { QuestType = collects, Total = total, prefKey = prefKey };
        EventsProgressManager.Instance.SaveProgress(cached, 0);
        return cached;
    }

    /// <summary>A chest has one quest, so every kind counts towards it.</summary>
    public void SaveProgress(QuestType questType, int achieveNum) =>
        EventsProgressManager.Instance.SaveProgress(GetChestProgress(), achieveNum);

    public void ResetProgress()
    {
        var progress = GetChestProgress();
        progress.Progress = 0;
        EventsProgressManager.Instance.SaveProgress(progress, 0);
    }

    public bool IsChestComplete() => IsRunning && (RestoreProgresses()?.IsComplete() ?? true);
}
