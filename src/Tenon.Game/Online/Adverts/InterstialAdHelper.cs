namespace Tenon.Game;

/// <summary>Shows an interstitial after a level, when the frequency rule allows one.</summary>
public static class InterstialAdHelper
{
    // The levels under which games outside the main line are looked up in the frequency table.
    private const int EndlessLevel = 100;
    private const int SideLevel = 10001;

    /// <summary>
    /// True when an advert is on its way; <paramref name="callback"/> then runs as it starts.
    /// On false the callback never runs, and the caller carries on by itself.
    /// </summary>
    public static bool ShowAd(LevelInfo? levelInfo, Action? callback)
    {
        if (!UserStrategy.ShouldShowInterstialAd(TableLevel(levelInfo)))
        {
            return false;
        }

        if (!AppInterstialAd.IsAdLoadedWhenShow(AdViews.Interstitial))
        {
            AppInterstialAd.LoadAd(AdViews.Interstitial);
            return false;
        }

        if (AppInterstialAd.IsShowLoading(AdViews.Interstitial))
        {
            LoadingAdDialog.StartLoading(Show);
        }
        else
        {
            Show();
        }

        return true;

        void Show()
        {
            AppInterstialAd.ShowAd(AdViews.Interstitial);
            UserStrategy.RecordInterstialShowTime();
            UserStrategy.ResetNewRound();
            LoadingAdDialog.EndLoading(true);
            callback?.Invoke();
        }
    }

    private static int TableLevel(LevelInfo? levelInfo)
    {
        if (levelInfo is { branchType: not BranchType.Main })
        {
            return SideLevel;
        }

        return GameDefine.GAME_TYPE == GameModeType.Levels ? Prefs.GetInt("CurMainGameLevel", 1) : EndlessLevel;
    }
}
