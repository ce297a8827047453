/*
 * Decides whether enough time has passed since the last interstitial. The level picks a row from a
 * table, remote if configured and built in otherwise, and that row's interval is compared with the
 * stored time of the last showing. After a showing, the caller must record the time and reset the
 * round count, as InterstialAdHelper does.
 */
namespace Tenon.Game;

/// <summary>How often an interstitial may be shown.</summary>
public static class UserStrategy
{
    public const string LAST_SHOW_INTERSTIAL_TIME = "last_show_interstial_time";

    private const string FirstLaunchKey = "us_first_launch";
    private const int DefaultIntervalSeconds = 120;

    /// <summary>Up to and including <paramref name="level"/>, adverts come more than <paramref name="interval"/> seconds apart.</summary>
    public readonly record struct AdMultipleInfo(int level, int interval);

    private sealed class State
    {
        /// <summary>
        /// Read once and kept, because the first read writes the key and a second would answer
        /// false.
        /// </summary>
        public readonly bool IsFirstLaunch = ReadFirstLaunch();
        public int PlayRoundCount;
    }

    public static bool IsFirstLaunch => Shared.IsFirstLaunch;

    /// <summary>Rounds played since the last interstitial.</summary>
    public static int PlayRoundCount => Shared.PlayRoundCount;

    private static State Shared => Runtime.Local<State>();

    public static bool ShouldShowInterstialAd(int level) => ShouldShowInterstialAdByLevel(level, GetInterstialTimesMultiple());

    public static bool ShouldLoadInterstialAd(int level) => ShouldShowInterstialAd(level);

    /// <summary>
    /// Without a remote table, levels up to 20000 share the 120-second interval; this includes the
    /// 10001 used for side games.
    /// </summary>
    public static List<AdMultipleInfo> GetInterstialTimesMultiple() => ConfigController.GetTrigger("interstial") is { } table
        ? [.. table.Member("multiple").Elements().Select(row => new AdMultipleInfo(row.IntAt("level"), row.IntAt("interval")))]
        : [.. new[] { 20, 60, 100, 20000 }.Select(level => new AdMultipleInfo(level, DefaultIntervalSeconds))];

    public static bool ShouldShowInterstialAdByLevel(int level, List<AdMultipleInfo>? table)
    {
        // The lowest row that still covers the level wins, whatever the table's order: level 35
        // takes the row for 60. A level above the last row, or a null or empty table, allows no
        // advert.
        List<AdMultipleInfo> covering = table?.FindAll(row => row.level >= level) ?? [];
        return covering.Count > 0 && IsOverInterstialInterval(covering.MinBy(row => row.level).interval);
    }

    /// <summary>
    /// Strictly more than the interval: with 120, an advert is refused at 120 seconds and allowed
    /// at 121.
    /// </summary>
    public static bool IsOverInterstialInterval(long interval) =>
        (long)TimeUtil.GetCurrentUnixTimeStamp() - Prefs.GetInt(LAST_SHOW_INTERSTIAL_TIME) > interval;

    public static void RecordInterstialShowTime()
    {
        Prefs.SetInt(LAST_SHOW_INTERSTIAL_TIME, (int)TimeUtil.GetCurrentUnixTimeStamp());
        Prefs.Save();
    }

    public static void StartNewRound() => Shared.PlayRoundCount++;

    public static void ResetNewRound() => Shared.PlayRoundCount = 0;

    public static int GetNewRound() => PlayRoundCount;

    /// <summary>
    /// A missing key means first launch. It is written at once, so the next start finds it and
    /// reads false.
    /// </summary>
    private static bool ReadFirstLaunch()
    {
        if (Prefs.HasKey(FirstLaunchKey))
        {
            return CPlayerPrefs.GetBool(FirstLaunchKey, false);
        }

        CPlayerPrefs.SetBool(FirstLaunchKey, false);
        CPlayerPrefs.SetDateTime("us_first_launch_time", Clock.Now);
        return true;
    }
}
