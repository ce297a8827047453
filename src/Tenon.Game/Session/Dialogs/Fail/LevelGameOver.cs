namespace Tenon.Game;

/// <summary>The fail panel of the goal dialog: what was still missing, and the choice between home and another try.</summary>
public sealed partial class LevelGameOver(ElementCollectDialog elementCollectDialog) : Component
{
    private const float ShadeOutSeconds = 0.3f;

    private readonly List<GameGoalBase> goals = [];
    private Action? replayAction;

    private Graphic background => elementCollectDialog.background;

    /// <summary>An empty, hidden panel. Its contents are built only when a level has been lost.</summary>
    public static LevelGameOver Create(ElementCollectDialog host) => new LevelGameOver(host).Hidden();

    public void Show(Action replayAction)
    {
        this.replayAction = replayAction;
        Build();
        PopIn();
    }

    private void PopIn()
    {
        this.SetActive(true);
        Node.IgnoresPointer = false;
        Dialog.PopIn(this, frameImage, mainButtonContainer, Ease.OutBack)
            .Insert(0.1f, background.FadeTo(LevelScreens.ShadeAlpha, 0.167f))
            .PopContents(target)
            .CallAt(0.6f, () => goals.ForEach(goal => goal.DoTextAnim(0)));
    }

    /// <summary>Fills the panel that <see cref="Show"/> has opened.</summary>
    public void Init(LevelGameOverDialogTect record)
    {
        LevelScreens.MuteSceneLoader();
        ShowGoals(record.levelInfo);
        int curLevel = UserData.Instance.GetCurrentLevel();
        levelTxt.Text = LevelScreens.Title(curLevel);
        hardLevelTag.SetActive(record.levelInfo.IsBoss);
        Report(record, curLevel);
    }

    private static void Report(LevelGameOverDialogTect record, int curLevel)
    {
        string label = string.Join(
            '@', record.backoutUsedCount, record.refreshUsedCount, record.reliveCount, record.rewardCoinCount,
            record.levelInfo.GetTotalGoalCount(), record.levelInfo.GetCurrentTotalProgress(), UserData.Instance.Coins);
        LevelScreens.Report(GameDefine.LEVEL_MODE_LOSE, TesterLog.GetLevelFormatString(curLevel), label);
        FirebaseAnalyticsUtil.SendUserEvent("level_fail");
        TesterLog.SendLevelFail(curLevel);
    }

    private void ShowGoals(LevelInfo level)
    {
        foreach (var goal in level.LevelGoals.Where(goal => !goal.IsComplete()))
        {
            var icon = ElementCollectDialog.InitSingleGoal(goal, target);
            icon.SetGoalText(goal.total - goal.currentCount);
            goals.Add(icon);
        }

        ElementCollectDialog.FitRow(goals);
    }

    private void OnClose()
    {
        ClickSound.Play();
        Close(elementCollectDialog.GameOverClose).Insert(0.2f, background.FadeTo(0, 0.6f));
    }

    /// <summary>
    /// Without a life, the panel and its shade make way for the offer of lives, so that one dialog shows at a time. A refill goes
    /// on with the retry; an offer closed without one brings the panel back.
    /// </summary>
    private void RetryLevels()
    {
        ClickSound.Play();
        if (!EnergyManager.IsOutOfLives)
        {
            Close(replayAction);
            return;
        }

        // A life may have come back while the panel folded; then the retry goes on at once.
        Close(() =>
        {
            if (!EnergyDialog.ShowIfOutOfLives(afterwards: AfterTheOffer))
            {
                AfterTheOffer();
            }
        }).Insert(0, background.FadeTo(0, ShadeOutSeconds));
    }

    private void AfterTheOffer()
    {
        if (EnergyManager.IsOutOfLives)
        {
            PopIn();
        }
        else
        {
            replayAction?.Invoke();
        }
    }

    private Sequence Close(Action? onComplete)
    {
        Node.IgnoresPointer = true;
        this.CompleteTweens(withInnerCallbacks: true);
        return LevelScreens.Fold(this, frameImage, fadeSeconds: 0.3f).OnComplete(() =>
        {
            this.SetActive(false);
            onComplete?.Invoke();
        });
    }
}
