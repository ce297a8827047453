namespace Tenon.Game;

/// <summary>The root of the main scene, which holds the home page and the game page and switches between them.</summary>
public sealed class MainPage : Component
{
    public HomePage homePage { get; private set; } = null!;

    public GamePage gamePage { get; private set; } = null!;

    protected override void OnWake()
    {
        GameDefine.GAME_TYPE = GameModeType.Levels;
        Reg.EventDispatcher.AddEventListener(AppEventType.Translate_Home, TranslateHome);
        Reg.EventDispatcher.AddEventListener(AppEventType.Translate_Game, TranslateGame);
    }

    protected override void OnFirstFrame()
    {
        Init();
        // A player who has won no level yet is taken straight into the first, but only with a life to play it: without one
        // the map opens, where every way into a level offers lives instead.
        bool isNewPlayer = UserData.Instance.CurMaxLevel == 1 && !EnergyManager.IsOutOfLives;
        homePage.SetActive(!isNewPlayer);
        gamePage.SetActive(isNewPlayer);
        if (isNewPlayer)
        {
            ShowGame(TranslateType.ForceEnter);
        }
        else
        {
            homePage.Activation(TranslateType.Init, hasAim: false);
        }

        Login();
        Reg.PlatformAPI.HidePlatformSplash();
    }

    protected override void OnDestroy()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.Translate_Home, TranslateHome);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.Translate_Game, TranslateGame);
    }

    /// <summary>Counts one login a run, however often the scene is loaded.</summary>
    private static void Login()
    {
        if (Reg.IsLogin)
        {
            return;
        }

        Reg.IsLogin = true;
        RemoteAnalytics.LogLoginCount();
        UserStrategy.RecordInterstialShowTime();
    }

    [Scene(LoadSceneUtil.gameSceneName)]
    private void Build() => this.Carrying(new CanvasScaler()).Carrying(new IpadAdjust()).Holding(
        gamePage = GamePage.Create(),
        homePage = new HomePage(),
        new CollectCoinsAnim());

    /// <summary>The current level is built in advance, behind the home page.</summary>
    private void Init()
    {
        gamePage.Init();
        gamePage.Activation(TranslateType.Init);
        homePage.Init();
    }

    private void TranslateHome(AppEvent appEvent)
    {
        var (type, fadesIn) = appEvent.GetValue<MultiValue<TranslateType, bool>>();
        gamePage.UnActivation();
        homePage.Activation(type, fadesIn);
    }

    private void TranslateGame(AppEvent appEvent) => ShowGame(appEvent.GetValue<TranslateType>());

    private void ShowGame(TranslateType type)
    {
        gamePage.Activation(type);
        homePage.UnActivation();
    }
}
