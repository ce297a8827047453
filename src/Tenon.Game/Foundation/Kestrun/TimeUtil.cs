using System.Globalization;

namespace Tenon.Game.Kestrun;

public static class TimeUtil
{
    public const int SecondsPerDay = 86400;

    public static int GetCurrentUnixTimeStamp() => Game.TimeUtil.GetCurrentUnixTimeStamp();

    public static string TimeFormatInHrsMinSec(int seconds) => Game.TimeUtil.TimeFormatInHrsMinSec(seconds);

    /// <summary>The UTC date of a Unix time, as in "March,5th", with the month named in the game's language.</summary>
    public static string TimeFormatInMonthDay(long unixSeconds)
    {
        var date = DateTime.UnixEpoch.AddSeconds(unixSeconds);

        // The form that stands beside a day, which some languages decline: "5 марта", not "5 март".
        var months = CultureInfo.GetCultureInfo(LanguageManager.TagOf(LanguageManager.Instance.currentLang)).DateTimeFormat;
        return LocalizedText.Format("date_month_day", months.MonthGenitiveNames[date.Month - 1], date.Day);
    }
}
