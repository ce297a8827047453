/*
 * Carries advert traffic both ways. Outgoing calls name a native method and a view id; incoming
 * ones reach Receive, which handles a few app-wide messages itself and looks the rest up by method
 * name and view id in the callback tables. OnWake must run first, since it registers the receiver,
 * finds the native class and creates the rewarded placements.
 */
using System.Globalization;

namespace Tenon.Game;

/// <summary>Talks to the native side's advert module and hands its callbacks to whoever registered for the view.</summary>
public sealed class AndroidAdBridge : MonoSingleton<AndroidAdBridge>, INativeReceiver
{
    /// <summary>
    /// Each table maps a view id to one callback, so registering again for the same view replaces
    /// the earlier callback.
    /// </summary>
    private readonly Dictionary<int, Action> adLoadedActions = [];
    private readonly Dictionary<int, Action> adRewardedActions = [];
    private readonly Dictionary<int, Action> adClickedActions = [];
    private readonly Dictionary<int, Action> adClosedActions = [];
    private readonly Dictionary<int, Action> adFailureActions = [];
    private readonly Dictionary<int, Action> bannerLoadedActions = [];
    private readonly Dictionary<int, Action> bannerImpressionActions = [];
    /// <summary>
    /// Null until OnWake. While it is null, commands do nothing, yes-or-no questions answer false
    /// and GetTransferFlowAds returns null.
    /// </summary>
    private NativeClass? adBridgeClass;

    public void LoadAd(int viewId) => adBridgeClass?.Call("loadAd", viewId);

    public void ShowAd(int viewId) => adBridgeClass?.Call("showAd", viewId);

    public bool IsAdLoaded(int viewId) => Ask("isAdLoaded", viewId);

    public bool IsAdLoadedWhenShow(int viewId) => Ask("isAdLoadedWhenShow", viewId);

    /// <summary>Whether the waiting dialog comes before this advert.</summary>
    public bool IsShowLoading(int viewId) => Ask("isShowLoading", viewId);

    public bool IsLoadAdOnVideoClose(int viewId) => Ask("isLoadAdOnVideoClose", viewId);

    public string? GetTransferFlowAds() => adBridgeClass?.AskText("getTransferFlowAds");

    public void RegisterAdLoaded(int viewId, Action callback) => adLoadedActions[viewId] = callback;

    public void RegisterAdRewarded(int viewId, Action callback) => adRewardedActions[viewId] = callback;

    public void RegisterAdClicked(int viewId, Action callback) => adClickedActions[viewId] = callback;

    public void RegisterAdClosed(int viewId, Action callback) => adClosedActions[viewId] = callback;

    public void RegisterAdFailure(int viewId, Action callback) => adFailureActions[viewId] = callback;

    public void RegisterBannerLoaded(int viewId, Action callback) => bannerLoadedActions[viewId] = callback;

    public void RegisterBannerImpression(int viewId, Action callback) => bannerImpressionActions[viewId] = callback;

    /// <summary>
    /// The method names are a contract with the native side and are matched exactly, including
    /// case.
    /// </summary>
    public void Receive(string method, string argument)
    {
        switch (method)
        {
            case "OnVideoShown":
                // Stops game time while the video covers the game. OnVideoClosed sets the scale to
                // 1, not to whatever it was before.
                Clock.Scale = 0;
                break;
            case "OnVideoClosed":
                Clock.Scale = 1;
                break;
            case "OnReUpdate":
                Reg.PlatformAPI.GetConfigString(true);
                break;
            case "OnKeywordCallback":
                Prefs.SetString("LAUNCHER_KEYWORD", argument);
                Prefs.Save();
                break;
            default:
                // The argument is the view id here: "OnAdClosed" with "3" runs the closing
                // callback of AdViews.ShopCoins. Unreadable numbers, unknown methods and views
                // without a callback are ignored.
                if (int.TryParse(argument, CultureInfo.InvariantCulture, out int viewId))
                {
                    ActionsFor(method)?.GetValueOrDefault(viewId)?.Invoke();
                }

                break;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        NativeCallbackPump.Register(this);
        adBridgeClass = NativeClass.Find(NativeClasses.AdBridge);
        // Passes this object along, so the placements register on it directly. Their static
        // properties hold null until this has run.
        AppRewardAd.setup(this);
    }

    /// <summary>
    /// A missing native class counts as no, so callers see an advert that is not loaded and do not
    /// try to show it.
    /// </summary>
    private bool Ask(string method, int viewId) => adBridgeClass?.Ask<bool>(method, viewId) ?? false;

    /// <summary>
    /// The banner impression name starts with a small letter, unlike its neighbours; changing its
    /// case would cut that callback off.
    /// </summary>
    private Dictionary<int, Action>? ActionsFor(string method) => method switch
    {
        "OnAdLoaded" => adLoadedActions,
        "OnAdRewarded" => adRewardedActions,
        "OnAdClicked" => adClickedActions,
        "OnAdClosed" => adClosedActions,
        "OnAdFailure" => adFailureActions,
        "OnBannerLoaded" => bannerLoadedActions,
        "onBannerImpression" => bannerImpressionActions,
        _ => null,
    };
}
