namespace Tenon.Game;

/// <summary>Starts the native side, and saves whenever the player turns away.</summary>
public sealed class ApplicationStart : MonoSingleton<ApplicationStart>
{
    protected override void OnWake()
    {
        base.OnWake();
        Reg.PlatformAPI.Initialize();
    }

    protected override void OnAppPause(bool paused)
    {
        Reg.EventDispatcher.DispatchEvent(paused ? AppEventType.GAME_SCREEN_LEAVE : AppEventType.GAME_SCREEN_BACK);
        if (!paused)
        {
            return;
        }

        Save();
        CloudDataManager.Instance.PostLocalData(false);
    }

    // A window can be closed while it is minimised, when no further pause comes.
    protected override void OnAppQuit() => Save();

    private static void Save()
    {
        Prefs.Save();
        KVStorage.Flush();
    }
}
