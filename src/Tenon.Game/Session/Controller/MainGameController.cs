namespace Tenon.Game;

/// <summary>
/// Runs one play session, a level or an endless game: builds it, starts it, follows each move and decides how it ends.
/// </summary>
public sealed partial class MainGameController : BaseSceneController
{
    public BoardZone boardZone = null!;
    public WoodBuilder woodBuilder = null!;
    public MainGameUIController mainGameUIController = null!;
    public MainGameBottomUI mainGameBottomUI = null!;
    public GuidePanel guidePanel = null!;
    public HeroPerformer? heroPerformer;

    public BranchPlay? branchPlay;
    public LevelAnalyticsData levelAnalyticsData = null!;
    public bool needGuide4Challenge;
    public int curLevel = 1;
    public int reviveTimesLimit = 999999;
    public int levelReviveTimes;
    public FailType failType;

    /// <summary>Seconds between the winning move and the win sequence, so that its clears can play out.</summary>
    public float winDelayTime;

    private GameCore gameCore = null!;
    private bool isBorn;

    /// <summary>Raised when a placed piece has landed; the argument tells whether the level is already won.</summary>
    public event BoolEventHandle? OnWidgetFall;

    public static MainGameController Instance => Runtime.Local<Current>().Controller;

    /// <summary>The outcome is decided and its end sequence has begun. Every end path tests this, so a level ends once.</summary>
    public bool IsEndDialogShown { get; set; }

    public GameCore GameCore => gameCore;

    public LevelInfo levelInfo => gameCore.levelInfo;

    public List<TarvelWidget> widgets => woodBuilder.WidgetGenerator.Widgets;

    public BaseBlock?[] allBlock => boardZone.allBlock;

    public bool isLevelsModelGuide => guidePanel.IsLevelsModelGuide;

    /// <summary>The game is decided: pieces, props and buttons take no more input.</summary>
    public bool WinOrOver => gameCore.gameState == MGameState.End || gameCore.isGameWin;

    /// <summary>The score modes have a scene of their own, with no page to build and start them.</summary>
    public static bool StartsByItself => GameDefine.GAME_TYPE is GameModeType.Challenge or GameModeType.Daily;

    private static bool IsEndless => GameDefine.GAME_TYPE == GameModeType.Challenge;

    private static LevelNodeType NodeType => BranchPlayManager.Instance.TryGetConsignNodeType();

    private Scoreboard Scores => gameCore.scoreboard;

    public void Init()
    {
        Reg.EventDispatcher.AddEventListener(AppEventType.Start_up, StartUp);
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_FAIL, GameFail);
    }

    /// <summary>The tray's pieces come from the endless tutorial, not from a deal.</summary>
    public bool PreAdjustBottomWidgetCreate() => needGuide4Challenge;

    public void SetGameMask(bool isShown) => gameMask.SetActive(isShown);

    public override void HandleBackEvent()
    {
        // A decided game keeps its mask, or the buttons behind it would go on taking coins.
        if (!isBorn || WinOrOver)
        {
            return;
        }

        SetGameMask(false);
        int highestLevel = boardZone.isPuzzleGame ? UserData.Instance.CurMaxJigsawLevel : UserData.Instance.CurMaxLevel;
        if (highestLevel > 1)
        {
            PauseDialog.ShowDialog(levelInfo);
        }
    }

    /// <summary>The game screen carries no banner advert, so dialogs that hand it back have nothing to restore.</summary>
    public void ShowBanner()
    {
    }

    protected override void OnAttach() => Runtime.Local<Current>().Controller = this;

    protected override void OnWake() => Prefs.SetInt(SessionKeys.CurrentLevel, Prefs.GetInt(SessionKeys.HighestLevel, 1));

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!StartsByItself)
        {
            return;
        }

        mainGameUIController.Activation();
        if (Activation(TranslateType.None))
        {
            mainGameBottomUI.Activation();
            StartUp(null);
        }
        else
        {
            LoadSceneUtil.LoadScene(LoadSceneUtil.gameSceneName, 1);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ReleaseMove();
        Reg.EventDispatcher.RemoveEventListener(AppEventType.Start_up, StartUp);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_FAIL, GameFail);
        if (isBorn)
        {
            gameCore.OnGoalCollected -= OnGoalCollected;
            Scores.OnScoreChanged -= OnScoreChanged;
        }
    }

    private sealed class Current
    {
        public MainGameController Controller { get; set; } = null!;
    }
}
