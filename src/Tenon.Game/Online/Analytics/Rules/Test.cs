/*
 * Answers the remote configuration calls with fixed texts, in the shape that EvalUtil parses.
 * EventMaps names the events that watch each variable, and GetTestStringValueByKey returns the
 * rule for each event key, built by Once and AtLeast.
 */
namespace Tenon.Game;

/// <summary>The sample rules that stand in for the remote configuration where there is no native side.</summary>
public static class Test
{
    private const string EventMaps = """
        {"levels":["LF1","LFF"],"ltv_ads":["LTV"],"period_ads":["AVP"],"login_cnt":["HSI"],
         "reward_video_imp":["RV1"],"reward_video_clk":["RVC"],"level_fails":["LFF"]}
        """;

    /// <summary>
    /// Every event is switched on, so only its rule and its mark decide whether it is reported.
    /// </summary>
    public static bool IsFucEnableByRemoteKey(string key) => true;

    public static int GetValueByRemoteKey(string key, int defaultValue) => 0;

    public static string GetStringByRemoteKey(string key) => GetTestStringValueByKey(key);

    /// <summary>
    /// The rule keys must be in lower case, because EvalConstants lowers the event id: "HSI" is
    /// looked up as evt_hsi_rule. An unknown key gives an empty text.
    /// </summary>
    public static string GetTestStringValueByKey(string key) => key switch
    {
        EvalConstants.KEY_EVENT_MAPS => EventMaps,
        "evt_lf1_rule" => Once("fb_mobile_level_achieved", "level_finish_20", AtLeast("levels", 4)),
        "evt_lff_rule" => Once("", "level_finish_5_fail_3", AtLeast("levels", 3), AtLeast("level_fails", 3)),
        "evt_ltv_rule" => Once("fb_mobile_tutorial_completion", "ltv_ads_1000", AtLeast("ltv_ads", 1)),
        "evt_hsi_rule" => Once("fb_mobile_search", "home_start_10", AtLeast("login_cnt", 3)),
        "evt_rv1_rule" => Once("fb_mobile_add_to_wishlist", "reward_video_50", AtLeast("reward_video_imp", 3)),
        "evt_rvc_rule" => Once("fb_mobile_content_view", "reward_video_click_1", AtLeast("reward_video_clk", 1)),
        "evt_cvi_rule" => Once("", "free_coin_video_20", AtLeast("reward_video_imp", 6)),
        "evt_hc1_rule" => Once("fb_mobile_spent_credits", "hint_click_37", AtLeast("all_hint", 7)),
        _ => "",
    };

    /// <summary>
    /// The doubled brackets put the conditions into one group, so all of them must hold together.
    /// The texts go in unescaped and must not contain quotes or backslashes.
    /// </summary>
    private static string Once(string fbName, string awName, params string[] conditions) =>
        $$"""{"fb_name":"{{fbName}}","aw_name":"{{awName}}","repeated":0,"rules":[[{{string.Join(',', conditions)}}]]}""";

    /// <summary>
    /// AtLeast("levels", 4) gives {"name":"levels","comparison":"&gt;=","value":4}.
    /// </summary>
    private static string AtLeast(string variable, int value) => $$"""{"name":"{{variable}}","comparison":">=","value":{{value}}}""";
}
