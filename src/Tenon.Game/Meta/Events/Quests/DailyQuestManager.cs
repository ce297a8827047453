namespace Tenon.Game;

/// <summary>Five quests drawn for a day. No screen shows them at present.</summary>
public sealed class DailyQuestManager : Singleton<DailyQuestManager>
{
    public const string PrefKeyProgress = "daily_quest";
    public const string PrefKeyDateEnd = "daily_quest_date_end";
    private const int QuestsPerDay = 5;

    private readonly List<DailyQuestProgress> questProgressList = [];

    public List<DailyQuestProgress> GetProgressList()
    {
        // Read in this order, a missing end date, which is the present, is never later than the time.
        var end = GetDateEnd();
        if (SyncData.Now < end)
        {
            RestoreProgresses();
        }

        if (questProgressList.Count == 0)
        {
            StartNewDay();
        }

        return questProgressList;
    }

    /// <summary>Advances the first unfinished quest of the kind.</summary>
    public void SaveProgress(QuestType questType, int achieveNum)
    {
        var open = GetProgressList().Find(quest => !quest.IsComplete() && quest.QuestModel?.QuestType == (int)questType);
        if (open != null)
        {
            EventsProgressManager.Instance.SaveProgress(open, achieveNum);
        }
    }

    public DateTime GetDateEnd() => KVStorage.GetDateTime(PrefKeyDateEnd);

    /// <summary>Reads the stored quests, less any that the table no longer has.</summary>
    public void RestoreProgresses()
    {
        if (questProgressList.Count > 0)
        {
            return;
        }

        for (int i = 0; i < QuestsPerDay; i++)
        {
            if (EventsProgressManager.Instance.RestoreProgress(PrefKeyProgress + i) is not DailyQuestProgress quest)
            {
                continue;
            }

            quest.QuestModel = GameModelManager.Instance.GetDailyQuestModel(row => row.Id == quest.QuestId).FirstOrDefault();
            if (quest.QuestModel != null)
            {
                questProgressList.Add(quest);
            }
        }
    }

    public void StartNewDay()
    {
        questProgressList.Clear();
        foreach (var row in Kestrun.CollectionHelper.GetRandomItems(GameModelManager.Instance.GetDailyQuestModel(), QuestsPerDay))
        {
            var quest = new DailyQuestProgress { QuestId = row.Id, Total = row.Total, QuestModel = row };
            quest.SetPrefKey(PrefKeyProgress + questProgressList.Count);
            EventsProgressManager.Instance.SaveProgress(quest, 0);
            questProgressList.Add(quest);
        }

        SaveDateEnd();
    }

    public void SaveDateEnd()
    {
        KVStorage.SetDateTime(PrefKeyDateEnd, SyncData.Now.AddDays(1));
        KVStorage.Flush();
    }
}
