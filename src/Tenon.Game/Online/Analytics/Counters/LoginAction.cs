/*
 * Runs on ACTION_LOGIN. The first login finds no stored time, compares now with itself and adds no
 * day, while Days reads its default of 1; a login on the next day stores 2.
 */
namespace Tenon.Game;

/// <summary>Counts logins, and the calendar days that had one.</summary>
public static class LoginAction
{
    public const string CountKey = "login_count";

    private const string DaysKey = "login_days";
    private const string LastTimeKey = "last_login_time";

    public static int Days => KVStorage.GetInt(DaysKey, 1);

    public static void DoAction()
    {
        DateTime now = SyncData.Now;
        if (TimeUtil.CalculateDays(now, KVStorage.GetDateTime(LastTimeKey, now)) > 0)
        {
            KVStorage.SetInt(DaysKey, Days + 1);
        }

        // Replaced only after the comparison, which needs the previous time. The flush in
        // RecordActionCount follows, after all the writes.
        KVStorage.SetDateTime(LastTimeKey, now);
        Analytics.BaseAction.RecordActionCount(CountKey);
    }
}
