using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Tenon.Desktop;

/// <summary>
/// Answers the game's native calls on a desktop. Those with no meaning here, such as notifications and banners, get no answer
/// and so give their defaults. So does the request for the time: this computer's clock is the only one there is.
/// </summary>
public sealed class DesktopNativeSide : INativeSide
{
    private readonly Queue<NativeCallback> callbacks = [];
    private readonly SettingsFile settings;
    private readonly IDesktopShell shell;
    private readonly AnalyticsLog analytics;
    private readonly AdModule adverts;

    private DesktopNativeSide(Runtime runtime, SettingsFile settings, IDesktopShell shell)
    {
        this.settings = settings;
        this.shell = shell;
        analytics = new AnalyticsLog(runtime.DataFolder);
        adverts = new AdModule(settings.IsOn("interstitials"), callbacks.Enqueue);
    }

    /// <summary>Gives a game that has not started yet its native side and its sign-in.</summary>
    public static void Attach(Runtime runtime, SettingsFile settings, IDesktopShell shell)
    {
        runtime.Provide<INativeSide>(new DesktopNativeSide(runtime, settings, shell));
        runtime.Provide<ISocialSdk>(new LocalIdentity());
    }

    public bool HasClass(string className) => className.StartsWith(GameSettings.Current.ApplicationId + ".", StringComparison.Ordinal);

    // No two classes have a method of the same name, so the method alone says what is meant.
    public object? Call(string className, string method, params object?[] arguments) => (method, arguments) switch
    {
        ("getConfigString", _) => settings.ConfigRecord,
        ("getConfig", _) => settings.TestConfig,
        ("isFuncSwitchOn" or "isKeyEnable", [string key]) => settings.IsOn(key),
        ("getStringByKey", [string key]) => settings.RemoteString(key),
        ("getValueByKey", [string key]) => settings.RemoteNumber(key),
        ("getHttpHeader", _) => DeviceHeader(),

        // The local server takes these bodies unscrambled; only their base64 wrapping is left to do.
        ("EUD", [string base64]) => EngineUtil.Base64Decode(base64),
        ("EUDD", [string text]) => EngineUtil.Base64Encode(text),

        ("isUserBehaviorLogEnable", _) => true,
        ("sendEvents" or "sendRealTimeEvents" or "sendEvent" or "logEvent", _) => Done(() => analytics.Append(method, arguments)),
        ("logMsg", [string message]) => Done(() => Log.Info(message)),
        ("showToast", [string message]) => Done(() => TipController.Instance.ShowTip(message)),
        ("shareApp" or "shareBottle", _) => Done(Share),
        ("sendFeedback", _) => Done(() => Open(settings.FeedbackUrl)),
        ("rateUs", _) => Done(() => Open(settings.RateUrl)),

        ("loadAd", [int view]) => Done(() => adverts.Load(view)),
        ("showAd", [int view]) => Done(() => adverts.Show(view)),
        ("isAdLoaded" or "isAdLoadedWhenShow", [int view]) => adverts.IsReady(view),
        ("isShowLoading", [int view]) => view == AdViews.Interstitial,
        ("isLoadAdOnVideoClose", _) => true,
        _ => null,
    };

    public bool TryTakeCallback(out NativeCallback callback) => callbacks.TryDequeue(out callback);

    private static object? Done(Action action)
    {
        action();
        return null;
    }

    private static void Say(string key) => TipController.Instance.ShowTip(LocalizedText.Text(key));

    private static string DeviceHeader()
    {
        GameSettings game = GameSettings.Current;
        var device = new JsonObject
        {
            ["svc"] = Environment.OSVersion.Version.Major,
            ["cvc"] = typeof(GameSettings).Assembly.GetName().Version?.Major,
            ["device"] = RuntimeInformation.RuntimeIdentifier,
            ["uid"] = game.DeviceId,
            ["chan"] = "desktop",
            ["adid"] = "",
            ["gaid"] = game.AdvertisingId,
            ["network"] = "unknown",
            ["lang"] = Runtime.Current.Options.SystemLanguage.Replace('-', '_'),
        };
        return EngineUtil.Base64Encode(device.ToJsonString());
    }

    private void Share()
    {
        string line = LocalizedText.Format("share_line", UserData.Instance.CurMaxLevel);
        Say(shell.CopyText(line) ? "share_copied" : "share_failed");
    }

    private void Open(string address) =>
        Say(address == "" ? "address_none" : shell.OpenAddress(address) ? "address_opened" : "address_failed");
}
