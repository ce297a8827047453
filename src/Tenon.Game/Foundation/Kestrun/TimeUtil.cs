using System.Globalization;

namespace Tenon.Game.Kestrun;

public static class TimeUtil
{
    public const int SecondsPerDay = 86400;

    public static int GetCurrentUnixTimeStamp() => Game.TimeUtil.GetCurrentUnixTimeStamp();

    public static string TimeFormatInHrsMinSec(int seconds) => Game.TimeUtil.TimeFormatInHrsMinSec(seconds);

    /// <summary>The UTC date of a Unix time, as in "March,5th".</summary>
    public static string TimeFormatInMonthDay(long unixSeconds)
    {
        var date = DateTime.UnixEpoch.AddSeconds(unixSeconds);
        return $"{CultureInfo.CurrentCulture.DateTimeFormat.GetMonthName(date.Month)},{date.Day}th";
    }
}
