/*
 * Turns game events into a name and a small JSON object, and hands both to the platform. The
 * SendUserEvent overloads narrow down to the one that takes a text, which checks IsLogging and
 * adds the label from GetLabelInfo; Send then builds the JSON. RecordRefresh, RecordUndo and
 * RecordRotate call Send directly and so skip that check.
 */
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Builds the named user events. All but the prop events are sent only while behaviour logging is on.</summary>
public static class FirebaseAnalyticsUtil
{
    private static bool IsLogging => Reg.PlatformAPI.IsUserBehaviorLogEnable();

    public static void SendEvent(string eventName, string json) => Reg.PlatformAPI.ReportEventByFireBase(eventName, json);

    public static void SendUserEvent(string eventName) => SendUserEvent(eventName, UserData.Instance.GetCurrentLevel());

    public static void SendUserEvent(string eventName, int level) => SendUserEvent(eventName, TesterLog.GetLevelFormatString(level));

    public static void SendUserEvent(string eventName, string? ext)
    {
        if (IsLogging)
        {
            Send(eventName, GetLabelInfo(), ext);
        }
    }

    /// <summary>Sends an event about the jigsaw level in play.</summary>
    public static void SendUserEventDazuviDazera(string eventName) => SendUserEvent(eventName, UserData.Instance.CurJigsawLevel);

    /// <summary>
    /// An empty text becomes null, so that Send leaves "ext" out instead of sending it empty.
    /// </summary>
    public static void SendUserEventCustom(string eventName, string? additional) =>
        SendUserEvent(eventName, string.IsNullOrEmpty(additional) ? null : additional);

    public static void SendLevelFailEvent(int passWidgetGroupsCount, IEnumerable<WidgetBase> remainWidgets, float progress)
    {
        // Checked here because this method calls Send itself. The remaining widgets are not even
        // enumerated while logging is off.
        if (IsLogging)
        {
            string shapes = string.Join(",", remainWidgets.Select(widget => widget.id));
            // With 3 groups passed, widgets 5 and 7 left and a progress of 0.46, this gives
            // "3_(5,7)_0.5". The invariant format keeps the decimal point in every system
            // language, where a comma would blend into the list of ids.
            string info = FormattableString.Invariant($"{passWidgetGroupsCount}_({shapes})_{Math.Round(progress, 1)}");
            Send("level_fail_record", info, TesterLog.GetLevelFormatString(UserData.Instance.GetCurrentLevel()));
        }
    }

    public static void RecordRefresh(string ext) => Send("refresh", GetLabelInfo(), ext);

    public static void RecordUndo(string ext) => Send("undo", GetLabelInfo(), ext);

    public static void RecordRotate(string ext) => Send("rotate", GetLabelInfo(), ext);

    public static void RecordLevelFail(string eventName, int level, float currentProgress, int rewardCoin, bool isShowAdButton)
    {
        // A fraction becomes a whole percentage: level 12 at 0.456 with 20 coins and the button
        // shown is sent as "L0012_0012@46@20@True".
        int percent = (int)MathF.Round(currentProgress * 100);
        SendUserEvent(eventName, $"{TesterLog.GetLevelFormatString(level)}@{percent}@{rewardCoin}@{isShowAdButton}");
    }

    /// <summary>Level, coins and lives. A level or balance that is not above zero stands for the stored one.</summary>
    public static string GetLabelInfo(int level = -1, int realTotalCoins = -1)
    {
        // Falls back to level 1 when no level has been stored.
        int shownLevel = level > 0 ? level : Prefs.GetInt("CurMainGameLevel", 1);
        int coins = realTotalCoins > 0 ? realTotalCoins : UserData.Instance.Coins;
        return FormattableString.Invariant($"{shownLevel}@{coins}@{EnergyManager.Instance.Hearts}");
    }

    private static void Send(string eventName, string info, string? ext)
    {
        var parameters = new JsonObject { ["info"] = info };
        if (ext is not null)
        {
            parameters["ext"] = ext;
        }

        SendEvent(eventName, parameters.ToJsonString());
    }
}
