namespace Tenon.Game;

/// <summary>Moves between the two pages of the main scene, and between scenes.</summary>
public sealed partial class LoadSceneUtil : MonoSingleton<LoadSceneUtil>
{
    public const string gameSceneName = "MainGame";
    public const string EndlessSceneName = "MainGameNormal";

    private const float QuickClickSeconds = 0.5f;
    private const double LongAgo = -100;
    private const float CoverInSeconds = 0.15f;
    private const float CoverOutSeconds = 0.2f;

    private Node foreground = null!;
    private Routine? pendingLoad;
    private double lastTranslateTime = LongAgo;
    private bool isEnteringGame;

    /// <summary>Nothing plays on it, but screens mute and unmute it.</summary>
    public AudioSource audioSource { get; private set; } = null!;

    public static void GoToHome(TranslateType translateType, bool hasAnim = true)
    {
        if (MayTurnPage())
        {
            Reg.EventDispatcher.DispatchEvent(AppEventType.Translate_Home, translateType, hasAnim);
        }
    }

    public static void GoToGame(TranslateType translateType)
    {
        if (!MayTurnPage())
        {
            return;
        }

        Instance.isEnteringGame = true;
        Log.Guard(() => Reg.EventDispatcher.DispatchEvent(AppEventType.Translate_Game, translateType));
        Instance.isEnteringGame = false;
    }

    /// <summary>Loads a scene behind a cover of the given opacity.</summary>
    public static void LoadScene(string sceneName, float alpha = 1) => Instance.LoadSceneTransparent(sceneName, alpha);

    /// <summary>
    /// Answers true for a page move that follows the last one too closely. Several screens count on such a move being dropped.
    /// </summary>
    public static bool IsQuickClick()
    {
        if (Clock.PreciseRealTime - Instance.lastTranslateTime < QuickClickSeconds)
        {
            return true;
        }

        Instance.lastTranslateTime = Clock.PreciseRealTime;
        return false;
    }

    /// <summary>
    /// For a screen that is answered once, and that would leave the player stranded or in the wrong level if its move were
    /// dropped. The move that a retry makes from inside another is still dropped.
    /// </summary>
    public static void AllowNextMove()
    {
        if (!Instance.isEnteringGame)
        {
            Instance.lastTranslateTime = LongAgo;
        }
    }

    /// <summary>From another scene there is no page to turn: the main scene is loaded and picks its own.</summary>
    private static bool MayTurnPage()
    {
        if (IsQuickClick())
        {
            return false;
        }

        if (Scenes.ActiveName == gameSceneName)
        {
            return true;
        }

        LoadScene(gameSceneName);
        return false;
    }

    private void LoadSceneTransparent(string sceneName, float alpha)
    {
        Reg.EventDispatcher.DispatchEvent(AppEventType.TRANSITION_OUT);
        JIgsawBlockMaskImagePool.Instance.ClearAll();
        var load = Scenes.Load(sceneName);
        load.AllowActivation = false;
        pendingLoad?.Stop();
        pendingLoad = StartTask(LoadSceneAsync(load));

        foreground.KillTweens();
        foreground.SetActive(true);

        // The cover is the splash's own picture, which would dim while its copy faded in over it. Later on it is up
        // too briefly to be read, so it is the bare table.
        bool isLeavingSplash = Scenes.ActiveName == SplashSceneController.SceneName;
        foreach (Node title in foreground.Children)
        {
            title.SetActive(isLeavingSplash);
        }

        foreground.Faded(isLeavingSplash ? alpha : 0).FadeTo(alpha, CoverInSeconds).OnComplete(() => load.AllowActivation = true);
    }

    private IEnumerable<Wait> LoadSceneAsync(SceneLoad load)
    {
        while (!load.IsDone)
        {
            yield return Wait.NextFrame;
        }

        Reg.EventDispatcher.DispatchEvent(AppEventType.TRANSITION_IN);
        foreground.FadeTo(0, CoverOutSeconds).OnComplete(() => foreground.SetActive(false));
    }
}
