/*
 * Runs the win celebration on one timed sequence and then hands control back through a callback.
 * Show stores the callback and schedules the steps; the end of the sequence and a tap both lead to
 * Finish.
 */
namespace Tenon.Game;

/// <summary>The celebration that plays over the board when a level is won. A tap cuts it short.</summary>
public sealed partial class GameWinBanner : Component
{
    public const string TemplatePath = "Prefabs/UI/LevelModel/GameWinBanner";

    private const string VictoryState = "victory";

    private Sequence? mainTween;
    private Action? action;

    public void Show(Action? callback)
    {
        action = callback;
        AudioController.Instance.StopBackgroundMusic();
        QuietSound.Play(SoundConstants.Win_Game);
        LevelScreens.MuteSceneLoader();
        // Finish runs at 3.6 but the fade lasts until 3.78, so what follows already appears under
        // the last of the banner.
        mainTween = Tween.Sequence(this)
            .CallAt(0.13f, StartVictory)
            .CallAt(0.43f, () => GameEnterAnim.Instance.HideBoard())
            .CallAt(1.6f, () => effect.SetActive(true))
            .Insert(1.73f, banner.ScaleTo(1, 0.6f, Ease.OutBack))
            .Insert(3.48f, Node.FadeTo(0, 0.3f))
            .CallAt(3.6f, Finish)
            .OnComplete(this.Destroy);
    }

    public void OnClickScreen()
    {
        mainTween?.Complete();
        Finish();
    }

    protected override void OnDestroy() => Clock.Scale = 1;

    private void StartVictory()
    {
        animator.SetActive(true);
        animator.Play(VictoryState);
    }

    private void Finish()
    {
        effect.SetActive(false);
        // The callback is cleared before it runs, so a second Finish, by tap or by timeline, finds
        // nothing to call.
        var callback = action;
        action = null;
        callback?.Invoke();
    }
}
