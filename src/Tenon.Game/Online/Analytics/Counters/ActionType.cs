/*
 * Ties each action id to the variables it changes, and each variable to the stored counter behind
 * it. EvalUtil asks GetVariableListByActionId which variables an action touches, to find the
 * events that watch them; RemoteAnalyticsManager then asks GetVariableValue for the number that a
 * rule compares. IntActionList can fill actionsMaps beforehand, but lookups work without it. A new
 * action needs an id, a variable, a case in both switches here and one in EvalUtil.CountAction.
 */
namespace Tenon.Game;

/// <summary>The counted user actions, and the variables by which the remote rules read their counters.</summary>
public static class ActionType
{
    public const int ACTION_LOGIN = 1;
    public const int ACTION_LEVEL = 2;
    public const int ACTION_AD_IMP = 4;
    public const int ACTION_AD_CLICK = 5;
    public const int ACTION_AD_LTV = 6;
    public const int ACTION_COIN_SPEND = 7;
    public const int ACTION_PLAY_LEVEL_COUNT = 8;
    public const int ACTION_CHALLENGE_COUNT = 9;

    public const string VARIABLE_LOGIN_DAY = "login_day";
    public const string VARIABLE_LOGIN_CNT = "login_cnt";
    public const string VARIABLE_LEVELS = "levels";
    public const string VARIABLE_LTV_ADS = "ltv_ads";
    public const string VARIABLE_PERIOD_LTV_ADS = "period_ads";
    public const string VARIABLE_REWARD_VIDEO_IMP = "reward_video_imp";
    public const string VARIABLE_REWARD_VIDEO_CLK = "reward_video_clk";
    public const string VARIABLE_COIN_SPEND = "coin_spent";
    public const string VARIABLE_PLAY_LEVEL_COUNT = "plays";
    public const string VARIABLE_CHALLENGE_COUNT = "challenge_cnt";

    private sealed class VariableLists : Dictionary<int, List<string>>;

    public static Dictionary<int, List<string>> actionsMaps => Runtime.Local<VariableLists>();

    public static void IntActionList()
    {
        ReadOnlySpan<int> cached =
        [
            ACTION_LOGIN, ACTION_LEVEL, ACTION_AD_CLICK, ACTION_AD_IMP,
            ACTION_COIN_SPEND, ACTION_PLAY_LEVEL_COUNT, ACTION_CHALLENGE_COUNT,
        ];
        // Must come before the loop: GetVariableListByActionId prefers a list already in
        // actionsMaps, so without the clearing a refill would only store the old lists again.
        actionsMaps.Clear();
        foreach (int action in cached)
        {
            actionsMaps[action] = GetVariableListByActionId(action);
        }
    }

    /// <summary>
    /// A list in actionsMaps wins over the switch, which builds a new list on each call.
    /// ACTION_AD_LTV is not among the ids that IntActionList stores, so the switch resolves it to
    /// ltv_ads and period_ads. An unknown id gives an empty list, not null.
    /// </summary>
    public static List<string> GetVariableListByActionId(int id) => actionsMaps.GetValueOrDefault(id) ?? id switch
    {
        ACTION_LOGIN => [VARIABLE_LOGIN_DAY, VARIABLE_LOGIN_CNT],
        ACTION_LEVEL => [VARIABLE_LEVELS],
        ACTION_AD_IMP => [VARIABLE_REWARD_VIDEO_IMP],
        ACTION_AD_CLICK => [VARIABLE_REWARD_VIDEO_CLK],
        ACTION_AD_LTV => [VARIABLE_LTV_ADS, VARIABLE_PERIOD_LTV_ADS],
        ACTION_COIN_SPEND => [VARIABLE_COIN_SPEND],
        ACTION_PLAY_LEVEL_COUNT => [VARIABLE_PLAY_LEVEL_COUNT],
        ACTION_CHALLENGE_COUNT => [VARIABLE_CHALLENGE_COUNT],
        _ => [],
    };

    /// <summary>
    /// Integer counters become floats here, exact up to 16,777,216. A null or unknown name reads as
    /// 0, so a rule on it fails for "&gt;= 1" but holds for "&lt; 1".
    /// </summary>
    public static float GetVariableValue(string? name) => name switch
    {
        VARIABLE_LOGIN_DAY => LoginAction.Days,
        VARIABLE_LOGIN_CNT => Analytics.BaseAction.GetActionCount(LoginAction.CountKey),
        VARIABLE_LEVELS => Analytics.BaseAction.GetActionCount(LevelAction.LevelKey),
        VARIABLE_LTV_ADS => AdAction.GetLtvAdValue(),
        VARIABLE_PERIOD_LTV_ADS => AdAction.GetPeriodLtvAdValue(),
        VARIABLE_REWARD_VIDEO_IMP => AdAction.GetCnt(AdAction.ShowsKey),
        VARIABLE_REWARD_VIDEO_CLK => AdAction.GetCnt(AdAction.ClicksKey),
        VARIABLE_COIN_SPEND => Analytics.BaseAction.GetActionCount(Analytics.BaseAction.CoinSpendingsKey),
        VARIABLE_PLAY_LEVEL_COUNT => Analytics.BaseAction.GetActionCount(Analytics.BaseAction.PlaysKey),
        VARIABLE_CHALLENGE_COUNT => Analytics.BaseAction.GetActionCount(Analytics.BaseAction.ChallengesKey),
        _ => 0,
    };
}
