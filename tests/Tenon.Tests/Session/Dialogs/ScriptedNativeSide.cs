namespace Tenon.Tests;

/// <summary>A native side whose videos are always ready and end when the test says so. It notes every call.</summary>
public sealed class ScriptedNativeSide : INativeSide
{
    private readonly Queue<NativeCallback> callbacks = [];
    private string shownView = "";

    public string TestConfig { get; set; } = "{}";

    public string RemoteConfig { get; set; } = "{}";

    /// <summary>Each call as its method and arguments, separated by spaces.</summary>
    public List<string> Calls { get; } = [];

    public void Attach(Runtime runtime) => runtime.Provide<INativeSide>(this);

    public void EndVideo(bool watched)
    {
        foreach (string name in watched ? new[] { "OnAdRewarded", "OnAdClosed" } : ["OnAdClosed"])
        {
            callbacks.Enqueue(new NativeCallback(nameof(AndroidAdBridge), name, shownView));
        }
    }

    public bool HasClass(string className) => true;

    public object? Call(string className, string method, params object?[] arguments)
    {
        Calls.Add(string.Join(' ', [method, .. arguments]));
        if (method == "showAd")
        {
            shownView = $"{arguments[0]}";
        }

        return method switch
        {
            "getConfig" => TestConfig,
            "isUserBehaviorLogEnable" => true,
            "getConfigString" => RemoteConfig,
            "isAdLoaded" or "isAdLoadedWhenShow" => !Equals(arguments[0], AdViews.Interstitial),
            _ => null,
        };
    }

    public bool TryTakeCallback(out NativeCallback callback) => callbacks.TryDequeue(out callback);
}
