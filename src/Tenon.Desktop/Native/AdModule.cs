/*
 * Tracks which views are loaded and whether one is showing, and answers each request through
 * posted callbacks instead of a direct return. A view goes from Load through IsReady to Show, and
 * End reports how the showing went once the Interlude answers. Show uses up the load, so the same
 * view needs another Load before it can show again.
 */
using System.Globalization;

namespace Tenon.Desktop;

/// <summary>Stands where an advert network would. There is none: every advert is the game's own <see cref="Interlude"/>.</summary>
internal sealed class AdModule(bool hasInterstitials, Action<NativeCallback> deliver)
{
    private readonly HashSet<int> loaded = [];
    private bool isShowing;

    public bool IsReady(int view) => !isShowing && loaded.Contains(view);

    public void Load(int view)
    {
        if (view == AdViews.Interstitial && !hasInterstitials)
        {
            Tell("OnAdFailure", view);
            return;
        }

        // The view turns ready only when this posted action runs, so IsReady doesn't change the
        // moment Load returns.
        Runtime.Current.Post(() => loaded.Add(view));
        Tell("OnAdLoaded", view);
    }

    public void Show(int view)
    {
        if (!IsReady(view))
        {
            Tell("OnAdFailure", view);
            return;
        }

        loaded.Remove(view);
        isShowing = true;
        Tell("OnVideoShown");
        Scenes.Add(new Interlude(hasReward: view != AdViews.Interstitial, watchedThrough => End(view, watchedThrough)));
    }

    private void End(int view, bool watchedThrough)
    {
        isShowing = false;
        // Skipping earns no reward, but the closing callbacks below are sent either way.
        if (watchedThrough && view != AdViews.Interstitial)
        {
            Tell("OnAdRewarded", view);
        }

        Tell("OnVideoClosed");
        Tell("OnAdClosed", view);
        if (view == AdViews.Interstitial)
        {
            Tell("OnInterstitialAdClose", view, nameof(PaymentController));
        }
    }

    /// <summary>Calls the game back on a later frame.</summary>
    private void Tell(string method, int? view = null, string receiver = nameof(AndroidAdBridge)) =>
        Runtime.Current.Post(() => deliver(new NativeCallback(receiver, method, view?.ToString(CultureInfo.InvariantCulture) ?? "")));
}
