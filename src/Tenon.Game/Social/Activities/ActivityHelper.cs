/*
 * Loads the activity configuration on first need, matches a level against its trigger lists and
 * keeps the chosen activity in the shared State and in a file. SetCurrentActivity writes that file
 * and LoadConfig reads it back, which is how the choice survives a restart.
 */
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Picks the collection activity that the player's level triggers, and keeps it across restarts.</summary>
public static class ActivityHelper
{
    /// <summary>Names both the section of the configuration and the file of the current activity.</summary>
    public const string CollectionKey = "collection";

    private const string ConfigPath = "Config/actcfg";

    public enum ActivityType
    {
        Collection,
        Unknown,
    }

    private static State Shared => Runtime.Local<State>();

    public static string GetKeyByType(ActivityType type) => type == ActivityType.Collection ? CollectionKey : "unknown";

    public static ActivityDetail? GetActivityByType(ActivityType type) =>
        type == ActivityType.Collection ? Shared.curCollectionActivity : null;

    /// <summary>
    /// The stored level is tried only when no activity is held; one that has ended or been finished
    /// is still held and is returned as it is.
    /// </summary>
    public static ActivityDetail? GetCurrentActivity(ActivityType type)
    {
        EnsureConfig();
        if (GetActivityByType(type) == null)
        {
            TryTriggerActivityByLevel(type, Prefs.GetInt(GameDefine.CUR_MAIN_LEVEL));
        }

        return GetActivityByType(type);
    }

    public static void SetCurrentActivity(ActivityType type, ActivityDetail? detail)
    {
        // An id missing from the configuration arrives as null and leaves the current activity and
        // its file untouched.
        if (type == ActivityType.Collection && detail != null)
        {
            Shared.curCollectionActivity = detail;
            ActivityDetail.WriteToFile(detail, CollectionKey);
        }
    }

    public static void TryTriggerActivityByLevel(ActivityType type, int levelOrder)
    {
        EnsureConfig();
        var section = Shared.controlJsonNode.Member(GetKeyByType(type));
        // All three lists must be present. The two trigger lists may be empty, but activities may
        // not, as its count is a divisor below.
        if (Numbers(section, "trigger_levels") is not { } levels
            || Numbers(section, "trigger_level_tails") is not { } tails
            || Numbers(section, "activities") is not { Count: > 0 } activities)
        {
            return;
        }

        // Exact levels win over last digits, and the position picks the activity, wrapping round.
        // With levels [12, 25, 40], tails [3] and activities [7, 8], level 25 has position 1 and
        // gets id 8, level 40 has 2 % 2 = 0 and gets id 7, and level 43 ends in 3 and gets id 7.
        int trigger = levels.Contains(levelOrder) ? levels.IndexOf(levelOrder) : tails.IndexOf(levelOrder % 10);
        if (trigger >= 0)
        {
            SetCurrentActivity(type, Shared.activityDict.GetValueOrDefault(activities[trigger % activities.Count]));
            return;
        }

        // One level early is the time to fetch the picture.
        int coming = tails.Count == 0 ? levels.IndexOf(levelOrder + 1) : -1;
        if (coming >= 0 && coming < activities.Count
            && Shared.activityDict.GetValueOrDefault(activities[coming]) is { picture.Length: > 0 } next)
        {
            WebImageDownloadManager.Instance.DownLoadFile(next.picture, null, true);
        }
    }

    /// <summary>
    /// The platform's configuration comes first, and the bundled one stands in when that is null or
    /// empty. The saved activity then replaces the one in memory, even with null.
    /// </summary>
    public static void LoadConfig()
    {
        string json = Reg.PlatformAPI.GetActConfig();
        if (string.IsNullOrEmpty(json))
        {
            json = LevelManagerNew.GetReContent(Resources.Text(ConfigPath) ?? "");
        }

        var config = LooseJson.Parse(json);
        Shared.activityDict.Clear();
        foreach (var detail in config.Member("details").Elements().Select(ActivityDetail.Parse))
        {
            // Of rows with the same id, the last one stays.
            Shared.activityDict[detail.id] = detail;
        }

        Shared.controlJsonNode = config.Member("control");
        Shared.curCollectionActivity = ActivityDetail.ReadFromFile(CollectionKey);
    }

    private static void EnsureConfig()
    {
        // The control section doubles as the mark that the configuration has been loaded.
        if (Shared.controlJsonNode == null)
        {
            LoadConfig();
        }
    }

    /// <summary>
    /// Null means the member is missing or is no array, which the caller tells apart from an empty
    /// list.
    /// </summary>
    private static List<int>? Numbers(JsonNode? section, string name) =>
        (section.Member(name) as JsonArray)?.Select(LooseJson.ToInt).ToList();

    private sealed class State
    {
        public readonly Dictionary<int, ActivityDetail> activityDict = [];
        public JsonNode? controlJsonNode;
        public ActivityDetail? curCollectionActivity;
    }
}
