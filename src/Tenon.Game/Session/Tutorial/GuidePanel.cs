namespace Tenon.Game;

/// <summary>The tutorials' part of the game page: it refuses drops on the wrong cell and runs the endless tutorial.</summary>
public sealed partial class GuidePanel(
    BoardZone boardZone, MainGameBottomUI mainGameBottomUI, MainGameUIController mainGameUIController) : Component
{
    public const int EndlessSteps = 3;

    /// <summary>The cell of the 10 by 10 board to which the endless tutorial leads each piece.</summary>
    public const int TenGuideWoodId = 55;

    private const int EightGuideWoodId = 36;
    private const int LevelWithFreeDrop = 30;

    private LevelInfo levelInfo = null!;
    private WoodBuilder woodBuilder = null!;
    private TarvelWidget? guideWidget;
    private GuideHand? guideHand;

    // The next step of the endless tutorial to lay out.
    private int guideId = 1;

    /// <summary>The level has a tutorial that no valid drop has passed yet.</summary>
    public bool IsLevelsModelGuide { get; private set; }

    private static MainGameController Session => MainGameController.Instance;

    private int EndlessTarget => boardZone.gameBoardType == GameModel.Eight ? EightGuideWoodId : TenGuideWoodId;

    public void Init(LevelInfo info, WoodBuilder builder)
    {
        (levelInfo, woodBuilder) = (info, builder);
        IsLevelsModelGuide = info.IsGuide;
    }

    public void SetGuideState(bool isGuide) => IsLevelsModelGuide = isGuide;

    /// <summary>Whether a piece may be dropped on this tile.</summary>
    public bool TryHandleGuideByCombineWidget(Wood hintWood)
    {
        if (IsLevelsModelGuide && GuideProgress.IsPending(levelInfo))
        {
            if (levelInfo.curLevel != LevelWithFreeDrop && hintWood != boardZone.AllPlaceHolderWood[levelInfo.GuidePos])
            {
                return false;
            }

            IsLevelsModelGuide = false;
        }

        if (!Session.needGuide4Challenge)
        {
            return true;
        }

        if (hintWood != boardZone.AllPlaceHolderWood[EndlessTarget] || IsPieceTurned())
        {
            return false;
        }

        RemovePointers();
        if (guideId > EndlessSteps)
        {
            FinishEndlessGuide();
        }

        return true;
    }

    /// <summary>Lays out the next board of the endless tutorial.</summary>
    public void InitChallengeGuideLevel()
    {
        RemovePointers();
        boardZone.CreateBlocksForChallenge(guideId);
        guideId++;
    }

    /// <summary>Lays the current step out again, after a retry has emptied board and tray.</summary>
    public void RepeatChallengeGuideLevel()
    {
        guideId--;
        InitChallengeGuideLevel();
    }

    /// <summary>Shows the way for piece <paramref name="i"/> of tutorial step <paramref name="id"/>, if it is a step.</summary>
    public void LoadChallengeSavedData_HandleGuide(ChallengeLevelData challengeLevel, int id, int i)
    {
        if (id <= 0)
        {
            return;
        }

        RemovePointers();
        guideWidget = GuidePieces.PlaceGhost(woodBuilder, challengeLevel.widgets[i], EndlessTarget, isChallenge: true);
        guideHand = GuidePieces.PointTheWay(Node, Session.widgets[0], Session.widgets[0].Node, EndlessTarget, guideWidget.Node);
    }

    public void PauseGuide() => guideHand?.PauseShow();

    public void ContinueGuide() => guideHand?.ContinueShow();

    /// <summary>Placed crosswise it would clear nothing, and the next step's board would be laid over what is left.</summary>
    private bool IsPieceTurned() => guideWidget is { } ghost
        && !Session.widgets.Exists(piece => WidgetData.FilledCells(piece.config).SequenceEqual(WidgetData.FilledCells(ghost.config)));

    private void FinishEndlessGuide()
    {
        Session.needGuide4Challenge = false;
        GuideProgress.CompleteEndlessGuide();
        mainGameUIController.highScoreClgNeedGuide = false;
        mainGameBottomUI.EndGuide();
    }

    private void RemovePointers()
    {
        guideWidget?.Destroy();
        guideHand?.Destroy();
        (guideWidget, guideHand) = (null, null);
    }
}
