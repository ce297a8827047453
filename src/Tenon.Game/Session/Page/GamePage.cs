namespace Tenon.Game;

/// <summary>The game half of the main scene. It decides whether entering it needs a new session, and restarts levels.</summary>
public sealed partial class GamePage : Component
{
    private const float FadeOutSeconds = 0.8f;
    private const float GoalDialogDelaySeconds = 0.5f;

    private MainGameController mainGameController = null!;
    private GameEnterAnim gameEnterAnim = null!;
    private Tween? fadeOut;

    // A session stands built for the level that was last selected.
    private bool isActivation;

    /// <summary>Opens the goal dialog of a level of the main map.</summary>
    /// <returns>False when the player is out of lives and is offered more instead.</returns>
    public static bool ShowGoalDialog(LevelInfo level, TranslateType reason, Action? onClose = null) =>
        ElementCollectDialog.ShowDialog(level, LevelNodeType.MainNode, false, onClose, EventsType.None, reason, null);

    public void Init()
    {
        gameEnterAnim = this.Get<GameEnterAnim>()!;
        mainGameController.Init();
        Reg.EventDispatcher.AddEventListener(AppEventType.Start_up, SelectLevel);
        Reg.EventDispatcher.AddEventListener(AppEventType.Select_Level, SelectLevel);
    }

    public void Activation(TranslateType type)
    {
        // The player can be back before the fade has ended, and its end hides the page.
        fadeOut?.Kill();
        this.SetActive(true);
        Node.Alpha = 1;
        Node.IgnoresPointer = false;
        bool isReady = type == TranslateType.Back || isActivation || (!IsBuiltAheadInVain(type) && BuildSession(type));
        if (type == TranslateType.Init)
        {
            // This session is only built ahead; the page comes up when a level is entered.
            this.SetActive(false);
        }
        else if (isReady)
        {
            TryAutoStartUp(type);
        }
        else
        {
            After(0, () => Reg.EventDispatcher.DispatchEvent(AppEventType.Translate_Home, TranslateType.Back, false));
        }
    }

    public void UnActivation()
    {
        Node.IgnoresPointer = true;
        fadeOut?.Kill();
        fadeOut = Node.FadeTo(0, FadeOutSeconds).OnComplete(() => this.SetActive(false));
    }

    protected override void OnDestroy()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.Start_up, SelectLevel);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.Select_Level, SelectLevel);
    }

    /// <summary>
    /// A challenge played to its end is still the chosen line when the scene loads again, after an endless game, but the level
    /// after its last has no file. Nobody asked for that level, so it is not built ahead, and nobody is told that it is missing.
    /// </summary>
    private static bool IsBuiltAheadInVain(TranslateType type) => type == TranslateType.Init
        && BranchPlayManager.Instance.TryGetConsignNodeType() switch
        {
            LevelNodeType.StreakWin => StreakWinManager.Instance.IsFinished(),
            LevelNodeType.ExpertJigsawNode => ExpertJigsawManager.Instance.IsFinished(),
            _ => false,
        };

    private static void RestartPuzzleGame()
    {
        ClickSound.Play(ClickSound.Loud);
        GameDefine.GAME_TYPE = GameModeType.Levels;
        BoardZone.Instance.isActivity = true;
        Reg.EventDispatcher.DispatchEvent(AppEventType.Select_Level, UserData.Instance.CurJigsawLevel);
        Reg.EventDispatcher.DispatchEvent(AppEventType.Start_up);
        ActivityManager.Instance.SetCurrentEvent(EventsType.DazuviDazera);
        FirebaseAnalyticsUtil.SendUserEventDazuviDazera("granny_puzzle_level_click");
    }

    private static void Retry(LevelInfo level, TranslateType type)
    {
        switch (BranchPlayManager.Instance.TryGetConsignNodeType())
        {
            case LevelNodeType.StreakWin:
                WinStreakEntry.EnterStreakWin();
                break;
            case LevelNodeType.ExpertJigsawNode:
                ExpertJigsawEntry.EnterExpertJigsaw();
                break;
            case LevelNodeType.PuzzleNode:
                RestartPuzzleGame();
                break;
            case var _ when BoardZone.Instance.isActivity:
                EventsType running = ActivityManager.Instance.currentEventsType;
                LevelNodeType node = running == EventsType.Constellation ? LevelNodeType.ConstellationNode : LevelNodeType.MainNode;
                ElementCollectDialog.ShowDialog(level, node, true, null, running, TranslateType.None, null);
                break;
            case var _ when type == TranslateType.Retry:
                ShowGoalDialog(level, TranslateType.Restart);
                break;
        }
    }

    private bool BuildSession(TranslateType type)
    {
        mainGameController.ResetGame();
        mainGameController.mainGameUIController.Activation();
        isActivation = mainGameController.Activation(type);
        mainGameController.mainGameBottomUI.Activation();
        if (type is TranslateType.Finish or TranslateType.Retry or TranslateType.FailRetry)
        {
            gameEnterAnim.ShowAtRest();
        }
        else
        {
            gameEnterAnim.OnEnterAnim();
        }

        return isActivation;
    }

    private void TryAutoStartUp(TranslateType type)
    {
        LevelInfo level = mainGameController.levelInfo;
        if (type == TranslateType.Retry)
        {
            Retry(level, type);
        }
        else if (type == TranslateType.ForceEnter && UserData.Instance.CurMaxLevel <= 1)
        {
            Reg.EventDispatcher.DispatchEvent(AppEventType.Start_up);
        }
        else if (type == TranslateType.ForceEnter)
        {
            Timer.Schedule(GoalDialogDelaySeconds, () => ShowGoalDialog(level, TranslateType.None), this);
        }
    }

    /// <summary>Once a level is selected or started, the next entry needs a new session.</summary>
    private void SelectLevel(AppEvent evt) => isActivation = false;
}
