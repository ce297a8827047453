/*
 * Decides after each won level which events start, and follows them until their countdowns run
 * out. OnLevelPassed works out the eligible unlock rows, drops those already used up or whose type
 * is running, records and starts the rest, and then starts the countdowns. Each countdown reports
 * to the manager of its type, which calls back to have the event marked as ended. After that,
 * HasRewardNotGot lets the home page ask that manager what is still owed. The records shared by
 * these steps are held in the other half of the class.
 */
namespace Tenon.Game;

/// <summary>Starts the timed events that the player's level has unlocked, and ends them on the server clock.</summary>
public sealed partial class EventsManager : Singleton<EventsManager>
{
    public const string PrefKeyAllOpenEvents = "all_open_events";
    public const string CountDownKey = "events_cd_";
    /// <summary>
    /// Holds the type name of the event that ended last, whether it was completed or expired.
    /// </summary>
    public const string LastCompleteType = "last_complete_type_";
    /// <summary>
    /// Followed by the id of an unlock row. The mere presence of the key means that the row has had
    /// its event.
    /// </summary>
    public const string COMPLETEACYIVITY = "complete_activity_";

    private readonly List<EventsModel> eventsModelList = GameModelManager.Instance.GetEventsListModel();
    private readonly List<EventsUnlockModel> eventsUnlockModelList = GameModelManager.Instance.GetEventsUnlockModel();
    private readonly Dictionary<EventsType, int> eventsTypeGroupDic = [];
    /// <summary>
    /// The types that can run at all: unlock rows and stored records of other types are dropped, so
    /// the lookups by type elsewhere need no check.
    /// </summary>
    private readonly Dictionary<EventsType, ISingleEventManager> eventsManagerDic = new()
    {
        [EventsType.CommonChestQuest] = CommonChestQuestManager.Instance,
        [EventsType.SuperChestQuest] = SuperChestQuestManager.Instance,
        [EventsType.TimeLimitRanking] = TimeLimitRankingManager.Instance,
        [EventsType.DazuviDazera] = PuzzleManager.Instance,
        [EventsType.Constellation] = ConstellationManager.Instance,
        [EventsType.DriftingBottle] = DriftBottleManager.Instance,
    };

    public EventsManager()
    {
        foreach (var row in eventsModelList)
        {
            eventsTypeGroupDic[row.EventsType] = row.Group;
        }

        // The rows are filtered before anything asks for eligible ones, and the countdowns come
        // last because they need the loaded records.
        eventsUnlockModelList.RemoveAll(row => !IsManaged(row.EventsType));
        LoadRecords();
        StartTimeLeftCountDown();
    }

    /// <summary>The eligible rows as they were last worked out.</summary>
    public List<EventsUnlockModel> unlockedEvents { get; private set; } = [];

    /// <summary>Whether the last won level started a drift-bottle event.</summary>
    public bool isStartDriftBottle { get; private set; }

    /// <summary>The events' screens are switched off: they all see their event as not running, while the scheduler goes on.</summary>
    public bool IsEventStarted(EventsType type) => false;

    public void OnLevelPassed()
    {
        Log.Info("----------------------------------------");
        Log.Info($"current max level:{UserData.Instance.CurMaxLevel}");
        isStartDriftBottle = false;
        // The highest id goes first. If rows 7 and 4 share a type and both are eligible, 7 starts,
        // and 4 is then refused because its type is running.
        unlockedEvents = [.. GetUnlockedEvents().OrderByDescending(row => row.Id)];

        bool anyStarted = false;
        foreach (var row in unlockedEvents)
        {
            if (!IsStartNewEvent(row))
            {
                continue;
            }

            isStartDriftBottle |= row.EventsType == EventsType.DriftingBottle;
            StartNewEvent(row);
            anyStarted = true;
        }

        if (anyStarted)
        {
            // Goes through all running types, not only those just started.
            StartTimeLeftCountDown();
        }
    }

    public List<EventsUnlockModel> GetUnlockedEvents()
    {
        int highest = UserData.Instance.CurMaxLevel;
        return eventsUnlockModelList.FindAll(row =>
        {
            var manager = eventsManagerDic[row.EventsType];
            // With an unlock level of 20 and a highest level of 23 this is 3. A level-bound
            // manager that allows 2 turns the row down, while one that is not level-bound accepts
            // it however far past the player is.
            int levelsPast = highest - row.UnlockAtLevel;
            return levelsPast >= 0 && (!manager.IsRelyLevel() || levelsPast <= manager.relyLevelCount);
        });
    }

    /// <summary>The unlock level of the type's first eligible row, or -1.</summary>
    public int GetCurrentPassLevelId(EventsType type)
    {
        // Also replaces the shared list, this time in table order and not by falling id.
        unlockedEvents = GetUnlockedEvents();
        return unlockedEvents.Find(row => row.EventsType == type)?.UnlockAtLevel ?? -1;
    }

    /// <summary>Asks the manager of the event that ended last what it still owes.</summary>
    /// <returns>The name of that event's type, or an empty text when none has ended.</returns>
    public string HasRewardNotGot(out int coinNum, out int changeNum, out int rotateNum)
    {
        // Set first, so that each early return leaves all three amounts at zero.
        coinNum = changeNum = rotateNum = 0;
        string name = Prefs.GetString(LastCompleteType);
        if (name.Length == 0)
        {
            return "";
        }

        // Parsing also accepts a number that names no member, so a manager must be found as well.
        if (!Enum.TryParse(name, out EventsType type) || !eventsManagerDic.TryGetValue(type, out var manager))
        {
            Log.Warning($"The last event, \"{name}\", is unknown and is ignored.");
            return "";
        }

        // The manager's yes or no is dropped and the name is returned even when nothing is owed,
        // so the caller has to look at the amounts, as EventsEnable does.
        manager.HasRewardNotGot(out coinNum, out changeNum, out rotateNum);
        return name;
    }

    public void StartTimeLeftCountDown()
    {
        foreach (var type in RunningTypes)
        {
            // The key joins the prefix and the type name, as in events_cd_Constellation, and
            // StopTimeLeftCountDown must build it the same way. An event that ran out while the
            // game was closed starts with 0 seconds.
            CountDownCenter.DefaultCenter.StartCountDown(
                GetSecondsLeft(type), CountDownKey + type, eventsManagerDic[type].OnEventTimeCountDown);
        }
    }

    public void StopTimeLeftCountDown()
    {
        // Only running types are visited, so this has to be called before an event is marked as
        // ended if its countdown is to be stopped here.
        foreach (var type in RunningTypes)
        {
            CountDownCenter.DefaultCenter.StopCountDown(CountDownKey + type);
        }
    }

    /// <summary>
    /// A running event of the row's own type counts too, as it shares the group. A type without a
    /// group in the table never matches.
    /// </summary>
    public bool IsAlreadyContainGroup(EventsUnlockModel row) =>
        eventsTypeGroupDic.TryGetValue(row.EventsType, out int group)
        && RunningTypes.Any(type => eventsTypeGroupDic.TryGetValue(type, out int other) && other == group);

    private bool IsStartNewEvent(EventsUnlockModel row)
    {
        // Checked by row id, so a used row stays refused even when its type is free again.
        if (Prefs.HasKey(COMPLETEACYIVITY + row.Id))
        {
            return false;
        }

        if (RunningTypes.Contains(row.EventsType))
        {
            Log.Info($"Event: {row.EventsType} is in progress or have the same group in progress!");
            return false;
        }

        Log.Info($"Start New Event:{row.Id}");
        return true;
    }

    private void StartNewEvent(EventsUnlockModel row)
    {
        // The record must come first: the chest managers judge by its end date whether their event
        // is running, and would otherwise reset their progress against the previous event's date.
        SaveCurrentEvent(row);
        EventsProgressManager.Instance.ResetEventsProgress(row);
        eventsManagerDic[row.EventsType].OnEventStart(row);
    }

    private bool IsManaged(EventsType type)
    {
        if (eventsManagerDic.ContainsKey(type))
        {
            return true;
        }

        Log.Warning($"Nothing manages the event {type}, so it is ignored.");
        return false;
    }
}
