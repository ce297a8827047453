namespace Tenon.Game;

public sealed partial class DriftBottleManager
{
    /// <summary>Coins for a pick once the day's free ones are gone.</summary>
    public const int pickPrice = 50;

    public const int PickWindowSeconds = 3600;

    private const int freePickOfDay = 3;
    private const int totalPickCountOfHour = 5;
    private const int totalPickCountOfDay = 20;
    private const string DayStartKey = "bottle_pick_time_day";
    private const string DayCountKey = "bottle_pick_count_day";
    private const string HourStartKey = "bottle_pick_time_hour";
    private const string HourCountKey = "bottle_pick_count_hour";
    private const string FreePicksKey = "free_pick_";
    private const string FreePicksMonthKey = "free_pick_month_";

    /// <summary>The server's day of the month, by which free picks are counted.</summary>
    public static int Today => SyncData.Now.Day;

    public int LastLimitPickTimeOfDay => Prefs.GetInt(DayStartKey);

    public int LastLimitPickTimeOfHour => Prefs.GetInt(HourStartKey);

    public int pickCountOfDay => Prefs.GetInt(DayCountKey);

    public int pickCountOfHour => Prefs.GetInt(HourCountKey);

    public PickLimit PickLimitState
    {
        get
        {
            // The whole date, or the same day of a later month would still count the old day's picks.
            if (SyncData.Now.Date != TimeUtil.UnixTimeStampToDateTime(LastLimitPickTimeOfDay).Date)
            {
                return PickLimit.NewDay;
            }

            if (pickCountOfDay >= totalPickCountOfDay)
            {
                return PickLimit.DayUsedUp;
            }

            if (SyncData.Timestamp - LastLimitPickTimeOfHour >= PickWindowSeconds)
            {
                return PickLimit.NewHour;
            }

            return pickCountOfHour >= totalPickCountOfHour ? PickLimit.HourUsedUp : PickLimit.Open;
        }
    }

    public bool CanPick => PickLimitState <= PickLimit.Open;

    private static int ThisMonth => SyncData.Now.Year * 100 + SyncData.Now.Month;

    /// <summary>Counts a pick. Ask <see cref="CanPick"/> first.</summary>
    public void PickBottle()
    {
        switch (PickLimitState)
        {
            case PickLimit.NewDay:
                PickReset();
                return;
            case PickLimit.NewHour:
                BeginHour();
                break;
            default:
                CPlayerPrefs.AddInt(HourCountKey, 1);
                break;
        }

        CPlayerPrefs.AddInt(DayCountKey, 1);
    }

    /// <summary>Counts the first pick of a day.</summary>
    public void PickReset()
    {
        BeginHour();
        Prefs.SetInt(DayStartKey, SyncData.Timestamp);
        Prefs.SetInt(DayCountKey, 1);
        Prefs.Save();
    }

    /// <summary>The free picks used on a day of this month. A count left from an earlier month is void.</summary>
    public int GetFreePickOfDay(int day) =>
        Prefs.GetInt(FreePicksMonthKey + day, ThisMonth) == ThisMonth ? Prefs.GetInt(FreePicksKey + day) : 0;

    public int GetFreePickOfDayResidue(int day) => freePickOfDay - GetFreePickOfDay(day);

    public bool IsHasFreePickChance(int day) => GetFreePickOfDayResidue(day) > 0;

    public void RecordFreePickChance(int day)
    {
        Prefs.SetInt(FreePicksKey + day, GetFreePickOfDay(day) + 1);
        Prefs.SetInt(FreePicksMonthKey + day, ThisMonth);
    }

    private static void BeginHour()
    {
        Prefs.SetInt(HourStartKey, SyncData.Timestamp);
        Prefs.SetInt(HourCountKey, 1);
    }
}
