/*
 * Writes each quest's progress to storage under the key that the quest itself carries, and reads
 * it back by that key. It also clears a chest quest when a new event of its type starts.
 */
namespace Tenon.Game;

/// <summary>Stores quest progress as soon as it is earned.</summary>
public sealed class EventsProgressManager : Singleton<EventsProgressManager>
{
    public void SaveProgress(EventProgress progress, int addNum)
    {
        // The count stops at the total: 8 plus 5 towards 10 is stored as 10. Adding 0 just stores
        // the record as it stands.
        progress.Progress = Math.Min(progress.Progress + addNum, progress.Total);
        KVStorage.SetString(progress.PrefKey(), JsonRecordSerializer.ConvertToJson(progress, compressed: true));
        KVStorage.Flush();
    }

    public EventProgress? RestoreProgress(string prefKey) => StoredRecord.Parse<EventProgress>(prefKey, KVStorage.GetString(prefKey, ""));

    public void ResetEventsProgress(EventsUnlockModel row)
    {
        if (row.EventsType == EventsType.SuperChestQuest)
        {
            SuperChestQuestManager.Instance.ResetProgress();
        }
        else if (row.EventsType == EventsType.CommonChestQuest)
        {
            CommonChestQuestManager.Instance.ResetProgress();
        }
    }
}
