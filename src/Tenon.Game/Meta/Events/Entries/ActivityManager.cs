namespace Tenon.Game;

/// <summary>Which event the level in play belongs to. Event levels are switched off, so it is always none.</summary>
public sealed class ActivityManager : Singleton<ActivityManager>
{
    public static bool IsConstellationRunning => Instance.currentEventsType == EventsType.Constellation;

    public EventsType currentEventsType { get; set; }

    /// <summary>Switched off: no event is recorded.</summary>
    public void SetCurrentEvent(EventsType type)
    {
    }

    /// <summary>Switched off: no event's screen opens after its level.</summary>
    public void ShowActivity(EventsEnable? eventsEnable, bool isWin)
    {
    }

    public void GameWin(LevelInfo levelInfo)
    {
        if (currentEventsType == EventsType.GrowFlowers)
        {
            Raise(GameDefine.CUR_FLOWER_MAX_LEVEL, levelInfo, step: 0);
        }
        else if (currentEventsType == EventsType.DazuviDazera)
        {
            Raise(GameDefine.CUR_JIGSAW_MAX_LEVEL, levelInfo, step: 1);
        }
    }

    private static void Raise(string key, LevelInfo won, int step)
    {
        int level = won.levelData.Id;
        if (level >= Prefs.GetInt(key, 1))
        {
            Prefs.SetInt(key, level + step);
        }
    }
}
