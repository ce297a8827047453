namespace Tenon.Game;

public static class TimeUtil
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int HoursPerDay = 24;

    /// <summary>Days are shown from here on, so that a day and no hours never shows.</summary>
    private const int HoursShownAsDays = HoursPerDay + 1;

    public static int GetCurrentUnixTimeStamp() => (int)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The same as <see cref="SyncData.Timestamp"/>.</summary>
    public static int GetServerTimestamp() => SyncData.Timestamp;

    /// <summary>A time that is not marked as UTC is taken as local.</summary>
    public static int ConverToUnixTimestamp(DateTime time) =>
        (int)((time.Kind == DateTimeKind.Utc ? time : Clock.ToUtc(time)) - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime UnixTimeStampToDateTime(double seconds) => Clock.ToLocal(DateTime.UnixEpoch.AddSeconds(seconds));

    /// <summary>Monday is 1 and Sunday 7.</summary>
    public static int GetCurrentDayOfWeek(DateTime time) => time.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)time.DayOfWeek;

    /// <summary>Calendar days from one date to the other, whatever the times of day.</summary>
    public static long CalculateDays(DateTime end, DateTime start) => (end.Date - start.Date).Days;

    public static string TimeFormatInMinSec(int seconds) => $"{seconds / Minute:00}:{seconds % Minute:00}";

    public static string TimeFormatInHrsMinSec(int seconds) => $"{seconds / Hour:00}:{TimeFormatInMinSec(seconds % Hour)}";

    /// <summary>
    /// The time left of a countdown shown as a clock: hours, minutes and seconds, and from the twenty-fifth hour on, days and
    /// hours as the event countdowns give them, since a clock of a hundred hours or more is not read at a glance.
    /// </summary>
    public static string FormatCountdown(int seconds) =>
        seconds / Hour >= HoursShownAsDays ? DaysAndHours(seconds / Hour) : TimeFormatInHrsMinSec(seconds);

    public static string TimeFormatDaysAndHours(int seconds)
    {
        var (hours, minutes) = (seconds / Hour, seconds % Hour / Minute);
        return hours switch
        {
            >= HoursShownAsDays => DaysAndHours(hours),
            > 0 => LocalizedText.Format("time_hours_minutes", hours, minutes),
            _ => LocalizedText.Format("time_minutes", minutes),
        };
    }

    private static string DaysAndHours(int hours) => LocalizedText.Format("time_days_hours", hours / HoursPerDay, hours % HoursPerDay);
}
