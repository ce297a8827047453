/*
 * Turns the bridge's callbacks for one view id into events that screens can subscribe to. The
 * bridge calls setup as it wakes, which creates the three shared placements. A showing then
 * reports back through the bridge to the events, and OnClosed loads the next video if the native
 * side wants that.
 */
namespace Tenon.Game;

/// <summary>One placement of a rewarded video. Grant its reward on closing, and only if it was reported as rewarded first.</summary>
public sealed class AppRewardAd
{
    /// <summary>
    /// The placements kept in Runtime.Local; they are null until setup fills them.
    /// </summary>
    private sealed class Slots
    {
        public AppRewardAd ShopAdCoins = null!;
        public AppRewardAd Revive = null!;
        public AppRewardAd DoubleReward = null!;
    }

    private readonly AndroidAdBridge bridge;

    public AppRewardAd(int viewId, AndroidAdBridge bridge)
    {
        ViewId = viewId;
        this.bridge = bridge;
        RegisterCallbacks(bridge);
    }

    public event Action? OnVideoLoaded;

    public event Action? OnVideoRewarded;

    public event Action? OnVideoClicked;

    public event Action? OnVideoFailure;

    public event Action? OnVideoClosed;

    public static AppRewardAd ShopAdCoins => Runtime.Local<Slots>().ShopAdCoins;

    public static AppRewardAd Revive => Runtime.Local<Slots>().Revive;

    public static AppRewardAd DoubleReward => Runtime.Local<Slots>().DoubleReward;

    public int ViewId { get; }

    /// <summary>
    /// Running it again makes new placements that take over the bridge's callbacks, so handlers on
    /// the old objects are no longer called.
    /// </summary>
    public static void setup(AndroidAdBridge bridge)
    {
        Slots slots = Runtime.Local<Slots>();
        slots.ShopAdCoins = new AppRewardAd(AdViews.ShopCoins, bridge);
        slots.Revive = new AppRewardAd(AdViews.Revive, bridge);
        slots.DoubleReward = new AppRewardAd(AdViews.DoubleReward, bridge);
    }

    public void LoadAd() => bridge.LoadAd(ViewId);

    public void ShowAd() => bridge.ShowAd(ViewId);

    public bool IsLoaded() => bridge.IsAdLoaded(ViewId);

    public bool IsLoadedWhenShow() => bridge.IsAdLoadedWhenShow(ViewId);

    public void RegisterCallbacks(AndroidAdBridge bridge)
    {
        // Drops the existing subscribers, so subscribe after this call. The lambdas below read the
        // events when they fire and so reach handlers added later.
        OnVideoLoaded = OnVideoRewarded = OnVideoClicked = OnVideoFailure = OnVideoClosed = null;
        bridge.RegisterAdLoaded(ViewId, () => OnVideoLoaded?.Invoke());
        bridge.RegisterAdRewarded(ViewId, () => OnVideoRewarded?.Invoke());
        bridge.RegisterAdClicked(ViewId, () => OnVideoClicked?.Invoke());
        bridge.RegisterAdFailure(ViewId, () => OnVideoFailure?.Invoke());
        bridge.RegisterAdClosed(ViewId, OnClosed);
    }

    private void OnClosed()
    {
        // Listeners run before the reload, so they settle the finished video before a new one is
        // requested.
        OnVideoClosed?.Invoke();
        if (bridge.IsLoadAdOnVideoClose(ViewId))
        {
            LoadAd();
        }

        if (ViewId != AdViews.Interstitial)
        {
            RemoteAnalytics.LogVideoAdShow();
        }
    }
}
