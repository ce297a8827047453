/*
 * Show sets up the pager, starts the countdown and, after a win, stores the star before animating
 * it. The win then runs through OnWin, AddStar and OnStarLanded. From there either the panel's
 * celebration brings the play button back, or the button returns at once and the next level's
 * dialog opens. Closing the screen also stops the shared countdown.
 */
namespace Tenon.Game;

/// <summary>The constellation event's main screen. After a won level it flies the new star to its place.</summary>
public sealed partial class ConstellationHomeDialog : ScreenDialog<PuzzleGameLevelListDialogContext>
{
    private const float PopSeconds = 0.3f;
    private const float PauseSeconds = 0.5f;

    private static ConstellationManager Progress => ConstellationManager.Instance;

    /// <summary>The event is switched off, so this opens nothing.</summary>
    public static void ShowDialog(EventsEnable? eventsEnable = null, bool isWin = false)
    {
    }

    public override void Show()
    {
        base.Show();
        // Setup comes before OnWin, which needs the loaded pages to know which constellation the
        // star belongs to.
        constellationPanel.Setup(null);
        InitTime();
        if (dialogContext.isWin)
        {
            OnWin();
        }

        CheckFinishStatus();
    }

    public override void ShowAppearance(Ease ease, float overshoot) => FullDialogAppear();

    public void CheckFinishStatus() => buttonTxt.Text = Progress.IsFinished
        ? LocalizedText.Text("done")
        : LocalizedText.Format("level_n", Progress.GetCurrentConstellationLevel());

    private static void OnClickCoin() => ShopDialog.ShowDialog();

    private static void OnHowToPlayClicked() => ConstellationHowToPlayDialog.ShowDialog(null);

    private void InitTime() => EventCountdown.Start(EventsType.Constellation, countDownTxt);

    /// <summary>
    /// Setup chose the page before this star was counted and nothing here turns it, so CurrentInfo
    /// is still the constellation that gains the star, even when the star completes it.
    /// </summary>
    private void OnWin()
    {
        dialogContext.eventsEnable?.RefreshState();
        // The star and its coins in one write, so that a kill keeps both or neither.
        Runtime.Current.Saves.SaveAsOne(() =>
        {
            Progress.AddStar(1);
            // Marked now, because the screen may be closed before the star has landed.
            if (constellationPanel.CurrentInfo is { IsCollected: true } completed)
            {
                Progress.SetLastComplete(completed.id);
            }

            CoinsAnimation.CreateCoins(ConstellationManager.LevelRewardCoins, Node, Node.Position, null, null, coinTrans);
        });
        AddStar();
    }

    private void AddStar()
    {
        // Read before the star is moved to (0, 0), because this is where the slide ends. The star
        // grows for 0.3 s, rests 0.5 s, flies into the page, and OnStarLanded runs 0.5 s later.
        var addStarPos = star.AnchoredPosition;
        // The play button stays at scale 0 until ShowPlayBtn, so each way out of OnStarLanded has
        // to reach that method.
        buttonGroup.Scaled(0);
        star.At(0, 0).Scaled(0).SetActive(true);
        Tween.Sequence(this)
            .Then(star.SlideTo(addStarPos, PopSeconds))
            .With(star.ScaleTo(1, PopSeconds))
            .Wait(PauseSeconds)
            .OnComplete(() => constellationPanel.AddStar([star]).Wait(PauseSeconds).OnComplete(OnStarLanded));
    }

    private void OnStarLanded()
    {
        // When this answers true, the panel has passed ShowPlayBtn to the celebration dialog. When
        // it answers false, the callback was dropped, so it is called here.
        if (!constellationPanel.CheckComplete(ShowPlayBtn))
        {
            ShowPlayBtn();
            OnClickNextLevel();
        }
    }

    private void ShowPlayBtn() => buttonGroup.ScaleTo(1, PopSeconds, Ease.OutBack);

    private void OnClickPlayLevel()
    {
        if (Progress.IsFinished)
        {
            EventsManager.Instance.OnEventComplete(EventsType.Constellation);
            OnClickClose();
        }
        else if (constellationPanel.ChangeStage(Progress.GetCurrentConstellationLevel()))
        {
            // The page had to turn, so the level dialog waits 0.5 s, as long as the panel's slide
            // takes.
            After(PauseSeconds, OnClickNextLevel);
        }
        else
        {
            OnClickNextLevel();
        }
    }

    private void OnClickNextLevel()
    {
        const LevelNodeType Line = LevelNodeType.ConstellationNode;
        // Nothing opens when no constellation is on show or the current level has no info.
        if (constellationPanel.CurrentInfo != null
            && InitLevelHelper.Instance.GetLevelInfo(Progress.GetCurrentConstellationLevel(), false, Line) is { } level)
        {
            ElementCollectDialog.ShowDialog(level, Line, true, OnClickClose, EventsType.Constellation, TranslateType.None, null);
        }
    }

    private void OnClickClose()
    {
        Close();
        EventCountdown.Stop();
    }
}
