namespace Tenon.Game;

/// <summary>
/// Runs a guide level's tutorial. The player goes on dragging pieces under it; the first drop completes it and starts the game.
/// </summary>
public sealed partial class GuideDialog : Dialog<GuideDialogContext>
{
    private const string DialogName = "GuideDialog";
    private const float BlankTapDelaySeconds = 2;

    private Node maskContainer = null!;
    private Node puzzleMask = null!;
    private TarvelWidget? guideWidget;
    private bool canClickEmpty;
    private bool isBlankClose;

    private static MainGameController Session => MainGameController.Instance;

    private LevelInfo Level => dialogContext.info;

    private bool IsJigsaw => Level.branchType == BranchType.Puzzle;

    public static void ShowDialog(LevelInfo info, WoodBuilder woodBuilder, Action? onCloseClickCallback)
    {
        if (!CheckDialogShowing(DialogName))
        {
            DialogUtil.ShowDialogWithContext(DialogName, new GuideDialogContext(info, woodBuilder, onCloseClickCallback));
        }
    }

    public override void Show()
    {
        base.Show();
        if (IsJigsaw)
        {
            ShowPuzzleGameGuide();
        }
        else if (ActivityManager.IsConstellationRunning)
        {
            ConstellationGuide();
        }
        else
        {
            ShowGuideAction();
        }
    }

    public override void Close()
    {
        if (isClosed)
        {
            return;
        }

        base.Close();
        guideWidget?.Destroy();
        if (isBlankClose && !IsJigsaw)
        {
            // The tutorial's pieces stay in the tray, so there is no deal; but the game must still begin.
            Session.ReadyStartGame();
        }
        else if (!IsJigsaw)
        {
            dialogContext.onCloseClickCallback?.Invoke();
        }
    }

    public override bool HandleBackEvent() => true;

    protected override void OnFirstFrame()
    {
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_WIN, OnLevelLeft);
        Reg.EventDispatcher.AddEventListener(AppEventType.Translate_Home, OnLevelLeft);
        Reg.EventDispatcher.DispatchEvent(AppEventType.GUIDE_INTERACTABLE, false);
    }

    protected override void OnUpdate()
    {
        if (canClickEmpty && (Input.PointerPressed || Input.PointerReleased))
        {
            OnBlankClick();
        }
    }

    protected override void OnDestroy()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_WIN, OnLevelLeft);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.Translate_Home, OnLevelLeft);
        Session.OnWidgetFall -= CloseGuideMask;
        Session.OnWidgetFall -= CreateSecondWidget;
        Reg.EventDispatcher.DispatchEvent(AppEventType.GUIDE_INTERACTABLE, true);
    }

    private void OnLevelLeft(AppEvent evt) => Close();

    private void OnBlankClick()
    {
        bool mayBeSkipped = IsJigsaw || (Level.branchType == BranchType.Main && Level.curLevel != 1);
        if (mayBeSkipped && !isClosed && UserData.Instance.GetCurrentLevel() >= 2)
        {
            isBlankClose = true;
            CloseGuideMask(false);
        }
    }

    /// <summary>Completes the tutorial. Closing it through a tip does not, so then it shows again next time.</summary>
    private void CloseGuideMask(bool iswin)
    {
        GuideProgress.Complete(Level);
        Close();
    }

    private void AllowBlankTapSoon() => After(BlankTapDelaySeconds, () => canClickEmpty = true);

    // With neither shade nor frame it appears and closes at once, and the pointer reaches the game under it.
    [Template(DialogUtil.Folder + DialogName)]
    private void Build() => this.Sorted(SortLayer.Popup).Carrying(new CanvasScaler()).Holding(
        puzzleMask = new Image("session/light_bar").Sized(1076, 370).At(0, PageGeometry.TrayWellY - 10).Hidden().Node,
        maskContainer = new Node("Masks").Sized(PageGeometry.Width, PageGeometry.Height));
}
