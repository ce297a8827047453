/*
 * Forwards each call to the AndroidAdBridge singleton and keeps no state, so the caller names the
 * view every time and asks whether an advert is loaded before showing it.
 */
namespace Tenon.Game;

/// <summary>The bridge's calls for the advert shown between levels.</summary>
public static class AppInterstialAd
{
    public static void LoadAd(int viewId) => AndroidAdBridge.Instance.LoadAd(viewId);

    public static void ShowAd(int viewId) => AndroidAdBridge.Instance.ShowAd(viewId);

    public static bool isAdLoaded(int viewId) => AndroidAdBridge.Instance.IsAdLoaded(viewId);

    public static bool IsAdLoadedWhenShow(int viewId) => AndroidAdBridge.Instance.IsAdLoadedWhenShow(viewId);

    public static bool IsShowLoading(int viewId) => AndroidAdBridge.Instance.IsShowLoading(viewId);
}
