/*
 * Lists the managers as templates, which Build hands to a loader. Each entry pairs a name with a
 * factory, so listing a manager does not yet make it.
 */
namespace Tenon.Game;

/// <summary>The managers that outlive every scene, in the order in which they wake.</summary>
internal static class Bootstrap
{
    public const string Path = "Prefabs/Bootstrap";

    /// <summary>
    /// The qualified name is needed because Tenon.Game has a DontDestroyLoader of its own.
    /// </summary>
    [Template(Path)]
    private static Kestrun.DontDestroyLoader Build() => new(
    [
        Manager<NativeCallbackPump>(),
        Manager<ApplicationStart>(),
        Manager<CountDownCenter>(),
        Manager<SyncData>(),
        Manager<AudioController>(),
        new Template(nameof(LoadSceneUtil), LoadSceneUtil.Create),
        new Template(nameof(TipController), TipController.Create),
        Manager<SavingNotice>(),
        Manager<HttpRequest>(),
        Manager<WebImageDownloadManager>(),
        Manager<CloudDataManager>(),
        Manager<AndroidAdBridge>(),
        Manager<PaymentController>(),
        Manager<JIgsawBlockMaskImagePool>(),
    ]);

    /// <summary>
    /// Fits managers that need only a parameterless constructor; LoadSceneUtil and TipController
    /// come from their own Create methods.
    /// </summary>
    private static Template Manager<T>() where T : Component, new() => new(typeof(T).Name, () => new T());
}
