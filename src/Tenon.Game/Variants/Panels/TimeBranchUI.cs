/*
 * Counts the branch's limit down in whole seconds while the game runs. OnUpdate gathers frame
 * time, and SpendSecond takes a second off, refreshes the card, sounds the last seconds and raises
 * GAME_FAIL at zero. StartUp, a resume and a revive set the clock going; Init, a pause and Closed
 * stop it.
 */
namespace Tenon.Game;

/// <summary>Runs the clock of a timed level, and loses the level when it runs out.</summary>
public sealed class TimeBranchUI : BranchPlayUI
{
    /// <summary>The last seconds, which are shown in red and counted aloud.</summary>
    private const int waringTime = 10;

    private const float CountDownVolume = 1.2f;
    private const float CountDownSeconds = 0.25f;

    /// <summary>
    /// Both arrays share one index: 0 for calm, 1 for urgent.
    /// </summary>
    private static readonly string[] fillSprites = ["variants/time_calm", "variants/time_urgent"];
    private static readonly Color[] textColors = [Theme.DarkInk, Theme.Alarm];

    /// <summary>Switched off, the clock is hidden and stands still.</summary>
    public bool EnableTime = true;

    private TimeLimitGoal timeLimitGoal = null!;
    private Image fillImg = null!;
    private Node timeGroup = null!;
    private Node line = null!;
    private bool isRunning;
    /// <summary>
    /// Seconds gathered towards the next whole one. A pause leaves it as it is, so a part-spent
    /// second goes on after the resume.
    /// </summary>
    private float timer;
    private Tween? countDownTween;

    /// <summary>
    /// The bound is inclusive: 11 seconds left is calm, 10 is urgent.
    /// </summary>
    private bool IsUrgent => branchPlay.limitValue <= waringTime;

    /// <summary>
    /// EnableTime has to be set before this call, which reads it to show or hide the clock and the
    /// line beside it.
    /// </summary>
    public override void Init(BranchPlay branchPlay, MainGameUIController uiController)
    {
        base.Init(branchPlay, uiController);
        timeLimitGoal.SetActive(false);
        isRunning = false;
        timer = 0;
        timeGroup.SetActive(EnableTime);
        line.SetActive(EnableTime);
        ShowUrgency();
    }

    public override void StartUp()
    {
        base.StartUp();
        timeLimitGoal.StartUp();
        isRunning = true;
    }

    public override void Closed() => isRunning = false;

    public override void ResetStateOnRevive()
    {
        UpdateGoal();
        isRunning = true;
        // A limit raised above ten seconds by the revive turns the number and bar calm again.
        ShowUrgency();
    }

    protected override Image Build() => LimitCard(
        timeGroup = Kit.Group(
            timeLimitGoal = new TimeLimitGoal().At(-76, 0),
            LimitNumber(150).At(50, 14),
            fillImg = new Image(fillSprites[0]).Sized(130, 18).At(50, -38)),
        out line);

    protected override void OnWake()
    {
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_PAUSE, OnPause);
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_RESUME, OnResume);
    }

    protected override void OnDestroy()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_PAUSE, OnPause);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_RESUME, OnResume);
    }

    protected override void OnUpdate()
    {
        if (!EnableTime || !isRunning || branchPlay.gameCore.gameState != MGameState.Running)
        {
            return;
        }

        timer += Clock.Delta;
        // The tolerance lets frames whose sum falls a hair short of 1 through rounding still count
        // as a full second.
        if (timer >= 1 - RuntimeClock.ToleranceSeconds)
        {
            // Any excess is dropped, so one long frame costs a single second.
            timer = 0;
            SpendSecond();
        }
    }

    private void OnPause(AppEvent evt) => isRunning = false;

    private void OnResume(AppEvent evt) => isRunning = true;

    private void SpendSecond()
    {
        // The order matters: the limit falls first, and the text, colour and sound then follow the
        // new value. Going from 11 to 10 turns the number red and plays the first count.
        branchPlay.limitValue--;
        UpdateGoal();
        ShowUrgency();
        if (IsUrgent)
        {
            CountAloud(limitTxt!.Node);
        }

        if (branchPlay.limitValue <= 0)
        {
            Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_FAIL, FailType.Branch);
        }
    }

    private void CountAloud(Node number)
    {
        AudioController.Instance.PlaySound(SoundConstants.CountDown, CountDownVolume);
        // The previous tween is stopped so that two never drive the same number. The number then
        // starts at double size and invisible, and settles within 0.25 s, before the next second.
        countDownTween?.Kill();
        number.Scaled(2).Faded(0);
        countDownTween = Tween.Sequence(this)
            .Then(number.ScaleTo(1, CountDownSeconds, Ease.InSine))
            .With(number.FadeTo(1, CountDownSeconds, Ease.InSine));
    }

    private void ShowUrgency()
    {
        limitTxt!.Color = textColors[IsUrgent ? 1 : 0];
        fillImg.Sprite = Sprite.Load(fillSprites[IsUrgent ? 1 : 0]);
    }
}
