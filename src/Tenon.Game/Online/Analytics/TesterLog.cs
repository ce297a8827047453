namespace Tenon.Game;

/// <summary>Level events that only a tester's device sends, labelled with the build.</summary>
public static class TesterLog
{
    public static bool IsTester() => Reg.PlatformAPI.IsFuncSwitchOn("is_tester");

    public static void SendLevelStart(int level) => Send("level_start", level);

    public static void SendLevelFail(int level) => Send("level_fail", level);

    public static void SendLevelSuccess(int level) => Send("level_up", level);

    /// <summary>The tag by which analytics events name a level, such as "L0012_0012".</summary>
    public static string GetLevelFormatString(int level) => $"L{level:D4}_{level:D4}";

    private static void Send(string category, int level)
    {
        if (IsTester())
        {
            Reg.PlatformAPI.ReportRealTimeEvent(category, GetLevelFormatString(level), BuildInfo.BuildCode);
        }
    }
}
