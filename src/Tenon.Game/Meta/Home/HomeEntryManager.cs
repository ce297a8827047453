/*
 * Decides from the highest level which of the dock's end tabs are visible and whether their red
 * dots show. HomePage's layout assigns the nodes, and RefreshUI must not run before that. A click
 * hides the dot and stores a flag under the tab's key, which later refreshes read back.
 */
namespace Tenon.Game;

/// <summary>Shows the home page's entries as the player's level unlocks them, with a red dot until each is opened.</summary>
public sealed class HomeEntryManager : MonoSingleton<HomeEntryManager>
{
    public const int MINI_GAME_TAB_LEVEL = 10;
    public const int HIGH_SCORE_UNLOCK_LEVEL = 15;
    public const int EXPERT_JIGSAW_UNLOCK_LEVEL = 30;
    public const int STREAKWIN_UNLOCK_LEVEL = 50;
    public const string RED_DOT_KEY_MINI = "clk_mini_tab";
    public const string RED_DOT_KEY_HIGH_SCORE = "clk_highscore_tab";
    public const string RED_DOT_KEY_EXPERT_JIGSAW = "clk_expert_jigsaw_tab";
    public const string RED_DOT_KEY_STREAK_WIN = "clk_streak_win_tab";

    public Node bg = null!;
    public Node heroShop = null!;
    public Node heroEntry = null!;
    public Node miniEntry = null!;
    public Node ClgEntry = null!;
    public Node miniRedDot = null!;
    public Node ClgRedDot = null!;
    public LimitOfferEntry limitOfferEntry = null!;

    /// <summary>
    /// The challenge tab has one dot but a key for each range of levels: up to 15, 16 to 30, and
    /// above. A player who opened it at level 15 therefore sees the dot again at 16, when the key
    /// changes.
    /// </summary>
    private static string ChallengeKey => UserData.Instance.CurMaxLevel switch
    {
        <= HIGH_SCORE_UNLOCK_LEVEL => RED_DOT_KEY_HIGH_SCORE,
        <= EXPERT_JIGSAW_UNLOCK_LEVEL => RED_DOT_KEY_EXPERT_JIGSAW,
        _ => RED_DOT_KEY_STREAK_WIN,
    };

    public void RefreshUI()
    {
        int highest = UserData.Instance.CurMaxLevel;
        heroShop.SetActive(false);
        heroEntry.SetActive(false);
        bg.SetActive(highest >= MINI_GAME_TAB_LEVEL);
        miniEntry.SetActive(highest >= MINI_GAME_TAB_LEVEL);
        ClgEntry.SetActive(highest >= HIGH_SCORE_UNLOCK_LEVEL);
        miniRedDot.SetActive(miniEntry.IsActive && !KVStorage.GetBool(RED_DOT_KEY_MINI, false));
        // While the entry is hidden its dot is left as it was; the refresh that first shows the
        // entry also sets the dot.
        if (ClgEntry.IsActive)
        {
            ClgRedDot.SetActive(!KVStorage.GetBool(ChallengeKey, false));
        }

        limitOfferEntry.Setup();
    }

    public void OnMiniTabClick() => MarkOpened(miniRedDot, RED_DOT_KEY_MINI);

    public void OnClgTabClick() => MarkOpened(ClgRedDot, ChallengeKey);

    protected override void OnFirstFrame() => RefreshUI();

    /// <summary>
    /// The flag is flushed at once, so that the dot does not depend on a later save to stay away.
    /// </summary>
    private static void MarkOpened(Node redDot, string key)
    {
        redDot.SetActive(false);
        KVStorage.SetBool(key, true);
        KVStorage.Flush();
    }
}
