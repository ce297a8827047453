/*
 * Carries a level from its offer to its start. The static ShowDialog packs the request into a
 * context, Show fills the view from it, and ShowAppearance then brings in either the goals or the
 * fail panel with the goals to follow. Each way out passes its next step to Close as the
 * completion: StartLevel for Play, the trip home for the others. The pop-in and the fold share
 * mainTween, so the fold kills whatever is still running.
 */
namespace Tenon.Game;

/// <summary>Shows a level's goals and starts it. After a lost level it first shows its fail panel.</summary>
public sealed partial class ElementCollectDialog : Dialog<ElementCollectDialogContext>
{
    private const float WideGoalSpacing = 50;
    private const float TightGoalSpacing = 27.5f;

    /// <summary>
    /// A branch type without an entry here has no tip, and the dialog then shows the goal heading
    /// instead.
    /// </summary>
    private static readonly Dictionary<BranchType, string> subTitleLocalizedKeys = new()
    {
        [BranchType.LimitMoves] = "moves_branch_tips",
        [BranchType.HighScore] = "score_branch_tips",
    };

    private List<GameGoalBase> goals = [];

    private LevelInfo Level => dialogContext.levelInfo;

    /// <summary>
    /// The comparison is strict: were the unlock level 10, the heroes would first appear at level
    /// 11.
    /// </summary>
    private bool HasHeroes => Level.curLevel > GameDefine.HERO_UNLOCK_LEVEL;

    /// <summary>
    /// Offers a level, or the lives to play it with when none is left. After a loss the fail panel opens whatever the lives:
    /// its Retry asks about them.
    /// </summary>
    /// <returns>False when the player is out of lives and is offered more instead.</returns>
    public static bool ShowDialog(
        LevelInfo levelInfo, LevelNodeType nodeType, bool isActivity = false, Action? onClose = null, EventsType type = EventsType.None,
        TranslateType translateType = TranslateType.None, LevelGameOverDialogTect? levelGameOverDialogTect = null)
    {
        // The loss is tested first, because ShowIfOutOfLives does more than answer: it also opens
        // the offer of lives, which must not cover the fail panel.
        if (levelGameOverDialogTect == null && EnergyDialog.ShowIfOutOfLives())
        {
            return false;
        }

        var context = new ElementCollectDialogContext
        {
            levelInfo = levelInfo,
            nodeType = nodeType,
            isActivity = isActivity,
            onClose = onClose,
            type = type,
            translateType = translateType,
            levelGameOverDialogTect = levelGameOverDialogTect,
        };
        DialogUtil.ShowDialogWithContext(nameof(ElementCollectDialog), context, isHideBanner: false);
        return true;
    }

    public override void Show()
    {
        base.Show();
        QuietSound.Play(SoundConstants.Target_Appear);
        ActivityManager.Instance.SetCurrentEvent(dialogContext.type);
        levelTxt.Text = LevelScreens.Title(Level.curLevel);
        subTitle.Text = subTitleLocalizedKeys.TryGetValue(Level.branchType, out string? key) ? LocalizedText.Text(key) : "";
        goalHeading.SetActive(subTitle.Text == "");
        // One or two goals stand 50 apart; from three on the gap shrinks to 27.5 to help the row
        // fit.
        layoutGroup.Spacing = Level.LevelGoals.Count <= 2 ? WideGoalSpacing : TightGoalSpacing;
        // The goals are kept because ShowElementDialog animates their texts later, once the panel
        // has popped in.
        goals = InitPanel(Level, elementGroup);
        FitRow(goals);
        roleButton.SetActive(HasHeroes);
        // This only prepares the fail panel. ShowAppearance shows it.
        if (dialogContext.levelGameOverDialogTect is { } lostPlay)
        {
            levelGameOver.Init(lostPlay);
        }

        if (Level.IsBoss)
        {
            WearHardLook();
        }
    }

    public override void ShowAppearance(Ease ease, float overshoot)
    {
        if (dialogContext.levelGameOverDialogTect == null)
        {
            ShowElementDialog(ease);
        }
        else
        {
            // The goal panel stays hidden until the fail panel calls back. Only then is the level
            // set out again, and ShowElementDialog turns the frame back on.
            frameImage.SetActive(false);
            levelGameOver.Show(() =>
            {
                PutLevelBehind();
                ShowElementDialog(ease);
            });
        }
    }

    public override void PlayCloseAnim(Action? onComplete)
    {
        mainTween?.Kill();
        levelGameOver.KillTweens();
        levelGameOver.Node.IgnoresPointer = true;
        // Both panels are faded, since either may be the one on show. The shade starts to lift at
        // 0.1333 and takes 0.267, so it is gone at about 0.4, just when onComplete runs. The
        // cancel event goes out before that, at 0.3.
        mainTween = Tween.Sequence(this)
            .Then(frameImage.ScaleTo(0.9f, 0.3f, Ease.InBack.Overshooting(2.8f)))
            .With(frameImage.FadeTo(0, 0.333f))
            .With(levelGameOver.Node.FadeTo(0, 0.333f))
            .Insert(0.1333f, background.FadeTo(0, 0.267f))
            .CallAt(0.3f, () => Reg.EventDispatcher.DispatchEvent(AppEventType.CANCEL_HOME_LEVEL))
            .CallAt(0.4f, onComplete);
    }

    public override bool HandleBackEvent()
    {
        OnClickClose();
        return true;
    }

    public void OnPlayClick() => Close(StartLevel);

    /// <summary>
    /// The event dialogs are raised before the move home is asked for, and the constellation dialog
    /// after it.
    /// </summary>
    public void OnClickClose() => Close(() =>
    {
        JudgeEventShow();
        LoadSceneUtil.AllowNextMove();
        LoadSceneUtil.GoToHome(TranslateType.Back, hasAnim: false);
        if (ActivityManager.IsConstellationRunning)
        {
            ConstellationHomeDialog.ShowDialog();
        }
    });

    public void OnClickRole()
    {
        if (HasHeroes)
        {
            CharacterListDialog.ShowDialog(null);
        }
    }

    /// <summary>Leaves for home at once, the fail panel having folded itself away.</summary>
    public void GameOverClose() => Close(() => LoadSceneUtil.GoToHome(TranslateType.Finish), isCloseAnim: false);

    /// <summary>
    /// The two checks are independent, so one close can raise both dialogs, the introduction
    /// second.
    /// </summary>
    private static void JudgeEventShow()
    {
        if (PuzzleGameEventsDialog.IsShowEvents())
        {
            PuzzleGameEventsDialog.ShowDialog(true);
        }

        if (ConstellationIntroduceDialog.IsShowEvents())
        {
            ConstellationIntroduceDialog.ShowDialog();
        }
    }

    /// <summary>A retry after a loss sets the level out afresh behind its goals, where the lost board had gone.</summary>
    private void PutLevelBehind()
    {
        Reg.EventDispatcher.DispatchEvent(AppEventType.Select_Level, Level.curLevel);
        LoadSceneUtil.AllowNextMove();
        LoadSceneUtil.GoToGame(TranslateType.FailRetry);
    }

    // The shade is faded from wherever it is, so that it does not flash when this view follows the fail panel.
    private void ShowElementDialog(Ease ease)
    {
        frameImage.SetActive(true);
        // The goal texts start at 0.267, while the panel is coming in. isAnimationTranslate is
        // cleared only when the whole sequence has completed.
        mainTween = PopIn(this, frameImage, mainButtonContainer, ease)
            .Insert(0.1f, background.FadeTo(LevelScreens.ShadeAlpha, 0.167f))
            .PopContents(elementGroup)
            .CallAt(0.267f, () => goals.ForEach(goal => goal.DoTextAnim(0)))
            .OnComplete(() => isAnimationTranslate = false);
    }

    /// <summary>
    /// Everything that the game reads about the level goes into shared state before GoToGame. The
    /// activity flag and the node type matter beyond the start, because MainGameWinDialog goes by
    /// them when it decides where a win leads. The goal node is handed over with Start_up after the
    /// move has been asked for, and onClose comes last.
    /// </summary>
    private void StartLevel()
    {
        BoardZone.Instance.isActivity = dialogContext.isActivity;
        ClickSound.Play(ClickSound.Loud);
        GameDefine.GAME_TYPE = GameModeType.Levels;
        // Only a level of the main line is stored as the current one, so playing a branch level
        // leaves the main progress as it was.
        if (dialogContext.nodeType == LevelNodeType.MainNode)
        {
            Prefs.SetInt(GameDefine.CUR_MAIN_LEVEL, Level.curLevel);
        }

        Reg.EventDispatcher.DispatchEvent(AppEventType.Select_Level, Level.curLevel);
        BranchPlayManager.Instance.ConsignBranchLevelInfo(Level.branchLevelInfo);
        BranchPlayManager.Instance.ConsignNodeType(dialogContext.nodeType);
        LoadSceneUtil.AllowNextMove();
        LoadSceneUtil.GoToGame(dialogContext.translateType);
        Reg.EventDispatcher.DispatchEvent(AppEventType.Start_up, new TranslateInfo { goalContent = elementGroup });
        dialogContext.onClose?.Invoke();
    }
}
