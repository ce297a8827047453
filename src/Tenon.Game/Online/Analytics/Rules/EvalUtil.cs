/*
 * Takes an action from its counter to the reports it sets off. TriggerActionWithValue raises the
 * counter, GetEventNameList finds the events that watch the action's variables, and SendLog checks
 * each one's switch, rule and mark before reporting it. The rules are evaluated by
 * RemoteAnalyticsManager, which reads the counters back through ActionType.GetVariableValue. The
 * shared state is eventMaps, filled from the remote text, and one stored mark for each one-time
 * event that has had its turn.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Counts an action, then reports every remotely configured event that watches it and whose rule now holds.</summary>
public static class EvalUtil
{
    private sealed class EventMaps : Dictionary<string, List<string>>;

    /// <summary>The event ids that watch each variable. Read once a run.</summary>
    public static Dictionary<string, List<string>> eventMaps => Runtime.Local<EventMaps>();

    public static void TriggerAction(int actionId, int value = 0) => TriggerActionWithValue(actionId, value, null);

    public static void TriggerActionWithBundle(int actionId, float value, string bundle) =>
        TriggerActionWithValue(actionId, value, bundle);

    public static void TriggerActionWithValue(int actionId, float value, string? bundle)
    {
        // Counting comes first because the rules read the stored counters: with "login_cnt >= 3",
        // the third login must already be stored to fire the event.
        CountAction(actionId, value);
        foreach (string eventName in GetEventNameList(actionId) ?? [])
        {
            SendLog(eventName, value, bundle);
        }
    }

    /// <summary>
    /// Only the level and the advert revenue use the value; the other actions just add one. An
    /// unknown id counts nothing.
    /// </summary>
    public static void CountAction(int actionId, float value)
    {
        switch (actionId)
        {
            case ActionType.ACTION_LOGIN:
                LoginAction.DoAction();
                break;
            case ActionType.ACTION_LEVEL:
                LevelAction.DoAction((int)value);
                break;
            case ActionType.ACTION_AD_IMP:
                AdAction.OnRdAdShow();
                break;
            case ActionType.ACTION_AD_CLICK:
                AdAction.OnRdAdClick();
                break;
            case ActionType.ACTION_AD_LTV:
                AdAction.OnLtvAd(value);
                AdAction.OnPeriodLtvAd(value);
                break;
            case ActionType.ACTION_COIN_SPEND:
                Analytics.BaseAction.DoAction(Analytics.BaseAction.CoinSpendingsKey);
                break;
            case ActionType.ACTION_PLAY_LEVEL_COUNT:
                Analytics.BaseAction.DoAction(Analytics.BaseAction.PlaysKey);
                break;
            case ActionType.ACTION_CHALLENGE_COUNT:
                Analytics.BaseAction.DoAction(Analytics.BaseAction.ChallengesKey);
                break;
        }
    }

    public static List<string>? GetEventNameList(int actionId)
    {
        // An empty map counts as not read yet, so the remote text is asked for again on each call
        // until it yields an entry.
        if (eventMaps.Count == 0)
        {
            UpdateEventMaps();
        }

        List<string> variables = ActionType.GetVariableListByActionId(actionId);
        // Distinct matters for actions with several variables: an event listed under both
        // login_day and login_cnt would otherwise be checked, and if repeated also reported, twice
        // for one login.
        return eventMaps.Count == 0 || variables.Count == 0
            ? null
            : [.. variables.SelectMany(variable => eventMaps.GetValueOrDefault(variable) ?? []).Distinct()];
    }

    public static void UpdateEventMaps()
    {
        eventMaps.Clear();
        string? text = Reg.PlatformAPI.GetStringByRemoteKey(EvalConstants.KEY_EVENT_MAPS);
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        try
        {
            // Walked member by member, because a name may come twice and the later one counts.
            using var maps = JsonDocument.Parse(text);
            // A root that is not an object, or a value that is not an array, throws
            // InvalidOperationException. Entries read before the bad one stay:
            // {"levels":["LF1"],"ltv_ads":5} still leaves LF1 watching levels.
            foreach (JsonProperty variable in maps.RootElement.EnumerateObject())
            {
                eventMaps[variable.Name] = [.. variable.Value.EnumerateArray().Select(id => id.ToString())];
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Bad remote texts mean fewer events, and nothing worse.
        }
    }

    public static EventRule? GetEventRule(string eventName) =>
        ParseEventRule(Reg.PlatformAPI.GetStringByRemoteKey(EvalConstants.GetEventRuleKey(eventName)));

    /// <summary>
    /// Anything but 1 under "repeated" makes a one-time event. A missing "rules" becomes an empty
    /// text, which IsHitRule treats as not holding.
    /// </summary>
    public static EventRule? ParseEventRule(string? json) => LooseJson.Parse(json) is JsonObject rule
        ? new EventRule(rule.TextAt("fb_name"), rule.TextAt("aw_name"), rule.IntAt("repeated") == 1, rule["rules"]?.ToJsonString() ?? "")
        : null;

    /// <summary>Reports one event if it is switched on, its rule holds and it has not had its one turn already.</summary>
    public static bool SendLog(string eventName, double value, string? bundle)
    {
        IPlatformAPI platform = Reg.PlatformAPI;
        if (string.IsNullOrEmpty(eventName)
            || !platform.IsFucEnableByRemoteKey(EvalConstants.GetEventEnableKey(eventName))
            || GetEventRule(eventName) is not { } rule)
        {
            return false;
        }

        // Lowered like the remote keys, so "LF1" and "lf1" share one switch, one rule and one
        // mark, is_log_lf1.
        string mark = getRecordLog(eventName.ToLowerInvariant());
        // A one-time event with its mark set stops here without its rule being evaluated. A
        // repeated event ignores the mark.
        if ((!rule.repeated && isRecordLog(mark)) || !IsHitRule(rule.rules))
        {
            return false;
        }

        // The mark is set only once the rule has held, so an event whose rule fails keeps its turn
        // for a later action.
        if (!rule.repeated)
        {
            setRecordLog(mark);
        }

        if (rule.fbName != "")
        {
            platform.RecordFbAppEvent(rule.fbName);
        }

        if (rule.adwName != "")
        {
            platform.ReportEventByFireBase(rule.adwName, bundle ?? "");
            // Starts the next period once this one is reported. With "period_ads >= 1" and a total
            // of 1.2, the total returns to 0 and the extra 0.2 is not carried over. Events checked
            // after this one read the cleared total.
            if (rule.repeated && RemoteAnalyticsManager.IsRuleContainVariable(rule.rules, ActionType.VARIABLE_PERIOD_LTV_ADS))
            {
                AdAction.ClearPeriodLtvAdValue();
            }
        }

        return true;
    }

    public static bool IsHitRule(string rule) => rule != "" && RemoteAnalyticsManager.RuleFunction(rule);

    public static string getRecordLog(string eventName) => "is_log_" + eventName;

    public static bool isRecordLog(string key) => KVStorage.GetBool(key, false);

    public static void setRecordLog(string key)
    {
        KVStorage.SetBool(key, true);
        KVStorage.Flush();
    }
}
