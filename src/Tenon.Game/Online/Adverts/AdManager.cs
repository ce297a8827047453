/*
 * Keeps the count of videos left and the start of the refill cycle in KVStorage. Watching lowers
 * the count through AddAdVideoCount; at zero, AddVideoTimer starts a countdown, and
 * AdVideoCountDownCallback fills the quota up when it ends. Changes of the count pass through
 * SetLeft, which stores first and then sends the event that makes the shop row redraw.
 */
namespace Tenon.Game;

/// <summary>The quota of the shop's free-coins videos: three, back in full after half an hour or on the next day.</summary>
public static class AdManager
{
    /// <summary>
    /// Names the countdown in CountDownCenter; the three keys below it are storage keys.
    /// </summary>
    public const string AD_VIDEO_COUNTDOWN_KEY = "advdo";
    public const string AD_VIDEO_TIMER_START_TIME = "adtstt";
    public const string LEFT_AD_VIDEO_COUNT = "lfav_cnt";
    public const string LAST_WATCH_VIDEOTIME = "lwgvt";

    /// <summary>The length of a refill cycle, in seconds.</summary>
    public const int addAdVideoTimer = 1800;

    public const int mMaxAdVideoCount = 3;

    private static DateTime Now => SyncData.Now;

    public static int GetLeftAdVideoCount() => KVStorage.GetInt(LEFT_AD_VIDEO_COUNT, mMaxAdVideoCount);

    /// <summary>
    /// A negative count uses videos up. The result stays within 0 to 3: 2 + 3 gives 3, and 0 - 1
    /// gives 0.
    /// </summary>
    public static void AddAdVideoCount(int count) => SetLeft(Math.Clamp(GetLeftAdVideoCount() + count, 0, mMaxAdVideoCount));

    public static void ResetAdVideoCount() => SetLeft(mMaxAdVideoCount);

    public static DateTime GetLastWatchGemVideoTime() => KVStorage.GetDateTime(LAST_WATCH_VIDEOTIME, DateTime.MinValue);

    public static void SetLastWatchGemVideoTime() => StoreTime(LAST_WATCH_VIDEOTIME, Now);

    /// <summary>Despite its name: true while today's free coins can still be taken.</summary>
    public static bool IsFreeCoinsClaimed() => DailyClaim.FreeCoins.IsOpen;

    /// <summary>Starts the refill cycle of a used-up quota, or picks it up where it stood.</summary>
    public static void AddVideoTimer()
    {
        // The new-day check comes before the count, so videos left over from an earlier day are
        // topped up as well.
        if (IsBeforeToday(GetLastWatchGemVideoTime()))
        {
            Refill();
            return;
        }

        if (GetLeftAdVideoCount() > 0)
        {
            return;
        }

        DateTime start = KVStorage.GetDateTime(AD_VIDEO_TIMER_START_TIME, DateTime.MinValue);
        int remaining = addAdVideoTimer;
        // DateTime.MinValue stands for no cycle under way, both when the key is missing and after
        // a finished cycle.
        if (start == DateTime.MinValue)
        {
            StoreTime(AD_VIDEO_TIMER_START_TIME, Now);
        }
        else
        {
            if (IsBeforeToday(start))
            {
                StoreTime(AD_VIDEO_TIMER_START_TIME, DateTime.MinValue);
            }

            // Time away counts modulo the cycle: 500 s after the start 1300 s remain, and after
            // 2000 s, 200 s into the second cycle, 1600 s remain. A remainder of zero, or a
            // negative one from a clock set back, gives 1800 or more and refills at once.
            remaining -= (int)((long)(Now - start).TotalSeconds % addAdVideoTimer);
            if (remaining >= addAdVideoTimer)
            {
                Refill();
                return;
            }
        }

        CountDownCenter.DefaultCenter.StartCountDown(remaining, AD_VIDEO_COUNTDOWN_KEY, AdVideoCountDownCallback);
    }

    /// <summary>
    /// Passes the seconds left on to the shop row. Below 1 the quota is filled first, so the row
    /// already finds the new count when the last event arrives.
    /// </summary>
    public static void AdVideoCountDownCallback(int secLeft)
    {
        if (secLeft < 1)
        {
            if (GetLeftAdVideoCount() < mMaxAdVideoCount)
            {
                AddAdVideoCount(mMaxAdVideoCount);
            }

            StoreTime(AD_VIDEO_TIMER_START_TIME, DateTime.MinValue);
        }

        Reg.EventDispatcher.DispatchEvent(AppEventType.AD_VIDEO_COUNTDOWN, secLeft);
    }

    private static bool IsBeforeToday(DateTime time) => TimeUtil.CalculateDays(Now, time) > 0;

    /// <summary>
    /// Adding the maximum to any count clamps to the maximum. The countdown is stopped so that it
    /// does not go on ticking over a full quota.
    /// </summary>
    private static void Refill()
    {
        AddAdVideoCount(mMaxAdVideoCount);
        CountDownCenter.DefaultCenter.StopCountDown(AD_VIDEO_COUNTDOWN_KEY);
    }

    /// <summary>
    /// The store must come before the event, because the listening row reads the count back from
    /// storage.
    /// </summary>
    private static void SetLeft(int left)
    {
        KVStorage.SetInt(LEFT_AD_VIDEO_COUNT, left);
        KVStorage.Flush();
        Reg.EventDispatcher.DispatchEvent(AppEventType.AD_VIDEO_UPDATE_STATUS, left);
    }

    private static void StoreTime(string key, DateTime time)
    {
        KVStorage.SetDateTime(key, time);
        KVStorage.Flush();
    }
}
