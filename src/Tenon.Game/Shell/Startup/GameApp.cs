namespace Tenon.Game;

/// <summary>The way in for a host.</summary>
public static class GameApp
{
    /// <summary>Makes the long-lived managers and loads the splash, which shows from the first step on.</summary>
    public static void Start(Runtime runtime)
    {
        runtime.MakeCurrent();
        Screen.Backdrop = Sprite.Load("ui/backdrop");
        Kestrun.DontDestroyLoader.OnRuntimeMethodLoad();
        Scenes.Load(SplashSceneController.SceneName);
    }
}
