namespace Tenon.Game;

/// <summary>Remembers whether today's timed game has been played.</summary>
public sealed class DailyChallengeManager : ClassSingleton<DailyChallengeManager>
{
    /// <summary>The score that wins.</summary>
    public readonly int GOAL = 200;

    private const string NextTimeKey = "next_time";

    /// <summary>The Unix time from which the next game may be played.</summary>
    public int GetNextTime() => CPlayerPrefs.GetInt(NextTimeKey);

    public void SetTodayPlayed()
    {
        CPlayerPrefs.SetInt(NextTimeKey, GetTodayZeroClock());
        CPlayerPrefs.Save();
    }

    private static int GetTodayZeroClock() => TimeUtil.ConverToUnixTimestamp(Clock.Now.Date.AddDays(1));
}
