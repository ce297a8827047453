namespace Tenon.Game;

/// <summary>The prop bar: rotate and refresh, each paid with an owned item or, failing that, with coins.</summary>
public sealed partial class MainGameBottomUI : Component
{
    private bool transWidgetState;

    // While the endless tutorial runs, its one piece must stay in the tray.
    private bool needGuide;

    /// <summary>Raised when a prop is taken into use.</summary>
    public static event PropClickHandler? Evt_PropClick
    {
        add => Runtime.Local<Listeners>().PropClick += value;
        remove => Runtime.Local<Listeners>().PropClick -= value;
    }

    /// <summary>Refreshes used in this session.</summary>
    public int RefreshCount { get; private set; }

    /// <summary>Undos used in this session. The reports ask for it, though no prop undoes a move.</summary>
    public int BackoutCount => 0;

    private static MainGameController Session => MainGameController.Instance;

    private static UserData Player => UserData.Instance;

    private static bool IsStreak => BranchPlayManager.Instance.TryGetConsignNodeType() == LevelNodeType.StreakWin;

    public static void SetAllBtnInteractable(Button btn) => btn.Interactable = true;

    public void Activation()
    {
        transWidgetBtn.ShowOwned(Player.TransformWidgetCount);
        refreshBtn.ShowOwned(Player.RefreshCount);
        needGuide = GameDefine.GAME_TYPE == GameModeType.Challenge && GuideProgress.NeedsEndlessGuide;
        RefreshCount = 0;
        UpdateTransWidgetState(false);
        if (needGuide)
        {
            SetAllBtnInteractable(transWidgetBtn.Button);
        }
    }

    /// <summary>The endless tutorial is over: both props work again.</summary>
    public void EndGuide()
    {
        needGuide = false;
        SetAllBtnInteractable(transWidgetBtn.Button);
    }

    /// <summary>Turns rotate mode on or off.</summary>
    public void UpdateTransWidgetState(bool state)
    {
        transWidgetState = state;
        Session.OnChangeWidget(state);
        transWidgetHeightLightImage.SetActive(state && !needGuide);
        transWidgetTip.SetActive(state);
    }

    public void HideRotateHighlight() => transWidgetHeightLightImage.SetActive(false);

    /// <summary>A piece was placed: its turns are final, and rotate mode is paid for whether or not anything was turned.</summary>
    public void OnTransWidgetCompleted()
    {
        Session.ClearBackWidget();
        if (transWidgetState && Player.TransformWidgetCount > 0)
        {
            Player.ReduceTransWidget(1);
        }
        else if (transWidgetState)
        {
            Player.ReduceCoins(GameDefine.TRANS_WIDGET_EXPEND);
        }
    }

    public void OnTransWidgetClick()
    {
        if (Session.WinOrOver)
        {
            return;
        }

        Session.RetractWidget();
        QuietSound.Play(SoundConstants.Button_Click);
        bool mayUse = transWidgetState || Player.TransformWidgetCount > 0 || CheckMoneyEnough(GameDefine.TRANS_WIDGET_EXPEND);
        if (mayUse)
        {
            Runtime.Local<Listeners>().PropClick?.Invoke(ClickPropType.Trans);
            UpdateTransWidgetState(!transWidgetState);
            transWidgetBtn.Button.Interactable = !needGuide;
            FirebaseAnalyticsUtil.RecordRotate(PropReport(IsStreak ? GameDefine.BACKOUT_EXPEND : 0));
        }

        Reg.PlatformAPI.ReportRealTimeEvent("prop", "rotate", mayUse ? "use" : "lack");
    }

    public void OnRefreshClick()
    {
        ClickSound.Play();
        if (Session.WinOrOver || needGuide)
        {
            return;
        }

        if (!PayForRefresh())
        {
            Reg.PlatformAPI.ReportRealTimeEvent("prop", "refresh", "lack");
            return;
        }

        UpdateTransWidgetState(false);
        RefreshCount++;
        Session.RemoveAndAddBottomWidget(0.2f, 0.3f, isSimple: true, isPlaySound: true);
        Session.KeepEndlessMove();
        FirebaseAnalyticsUtil.RecordRefresh(PropReport(GameDefine.BACKOUT_EXPEND));
        Reg.PlatformAPI.ReportRealTimeEvent("prop", "refresh", "use");
    }

    protected override void OnWake()
    {
        Player.EvtTransformWidget += transWidgetBtn.ShowOwned;
        Player.EvtRefresh += refreshBtn.ShowOwned;
    }

    protected override void OnDestroy()
    {
        Player.EvtTransformWidget -= transWidgetBtn.ShowOwned;
        Player.EvtRefresh -= refreshBtn.ShowOwned;
    }

    private static bool PayForRefresh()
    {
        if (Player.RefreshCount > 0)
        {
            Player.ReduceRefreshCount(1);
            return true;
        }

        if (!CheckMoneyEnough(GameDefine.REFESH_EXPEND))
        {
            return false;
        }

        Player.ReduceCoins(GameDefine.REFESH_EXPEND);
        return true;
    }

    /// <summary>Opens the shop when the player cannot pay.</summary>
    private static bool CheckMoneyEnough(int price)
    {
        if (Player.Coins >= price)
        {
            return true;
        }

        ShopDialog.ShowDialogAction(null);
        return false;
    }

    private static string PropReport(int undoPrice) => GameDefine.GAME_TYPE == GameModeType.Challenge
        ? $"challenge@{GameDefine.REFESH_EXPEND}@{undoPrice}@{Scoreboard.Instance.Score}@{Scoreboard.Instance.HigherScore}"
        : $"{(IsStreak ? "streak" : "normal")}@{GetTargetProgress()}@{GameDefine.REFESH_EXPEND}@{undoPrice}";

    /// <summary>How much of the level's goals has been collected, in whole percent.</summary>
    private static int GetTargetProgress()
    {
        int total = Session.levelInfo.GetTotalGoalCount();
        return total > 0 ? Session.levelInfo.GetCurrentTotalProgress() * 100 / total : 0;
    }

    private sealed class Listeners
    {
        public PropClickHandler? PropClick { get; set; }
    }
}
