/*
 * Moves dialogs in and out with tweens on the frame, its buttons and the shade. Show starts
 * ShowAppearance, and an animated Close starts PlayCloseAnim, whose callback destroys the dialog.
 * Show sets isAnimationTranslate and the end of the entrance clears it; until then HandleClose
 * does nothing. Subclasses can override either motion.
 */
namespace Tenon.Game;

public partial class Dialog
{
    private const float HiddenScale = 0.7f;
    private const float ShadeAlpha = 0.6f;
    private const float ShadeSeconds = 0.267f;
    private const float CloseSeconds = 0.4f;

    public virtual void ShowAppearance() => ShowAppearance(Ease.OutBack, 0);

    /// <summary>The panel pops in. The swing is the same for every dialog that does not override this.</summary>
    public virtual void ShowAppearance(Ease ease, float overshoot)
    {
        if (frameImage == null)
        {
            // Nothing will animate, so the flag drops at once; left true, it would make
            // HandleClose refuse for good.
            isAnimationTranslate = false;
            return;
        }

        HideForAppearance();
        mainTween = PopIn(this, frameImage, mainButtonContainer, ease)
            .Insert(0.1f, background.FadeTo(ShadeAlpha, 0.167f))
            .OnComplete(() => isAnimationTranslate = false);
    }

    /// <summary>The swing with which a panel, and then its buttons, come in.</summary>
    public static Sequence PopIn(SceneObject owner, Node frame, Node? buttons, Ease ease)
    {
        // The panel takes 0.3 + 0.167 = 0.467 s. The buttons start 0.067 s later and grow for 0.4
        // s, so both finish together.
        var swing = Tween.Sequence(owner)
            .Then(frame.Faded(0).Scaled(HiddenScale).ScaleTo(0.99f, 0.3f, ease.Overshooting(2.4f)))
            .With(frame.FadeTo(1, 0.2f))
            .Then(frame.ScaleTo(1, 0.167f, Ease.Linear));
        return buttons == null ? swing : swing
            .Insert(0.067f, buttons.Scaled(HiddenScale).ScaleTo(0.99f, 0.4f, ease.Overshooting(2.1f)))
            .Insert(0.067f, buttons.FadeTo(1, 0.15f))
            .Insert(0.107f, buttons.ScaleTo(1, 0.266f));
    }

    /// <summary>A full-screen dialog fades in as a whole.</summary>
    public virtual void FadeAppearance()
    {
        Node.Alpha = 0;
        background.FadeTo(BgAlpha, ShadeSeconds);
        // OnWake has left the frame at alpha 0 and scale 0.7, so fading the node alone would not
        // reveal it.
        frameImage?.Faded(1).Scaled(1);
        mainTween = Tween.Sequence(this).Then(Node.FadeTo(1, 0.5f, Ease.OutQuart)).OnComplete(() => isAnimationTranslate = false);
    }

    public virtual void FullDialogAppear()
    {
        frameImage?.Scaled(1).FadeTo(1, 0.5f);
        background.FadeTo(BgAlpha, ShadeSeconds);
    }

    public virtual void PlayCloseAnim(Action? onComplete) => PlayCloseAnim(onComplete, Ease.OutQuart, 0);

    public virtual void PlayCloseAnim(Action? onComplete, Ease ease, float overshoot)
    {
        // A destroyed dialog has nothing to animate, and onComplete is not called.
        if (isDestroy)
        {
            return;
        }

        background?.SetActive(true);
        if (frameImage == null)
        {
            onComplete?.Invoke();
            return;
        }

        // The frame has faded by 0.333 s and the shade by about 0.4 s (0.1333 + 0.267), which is
        // when CloseSeconds runs onComplete.
        mainTween = Tween.Sequence(this)
            .Then(frameImage.ScaleXTo(0.9f, 0.3f, Ease.InBack.Overshooting(2.8f)))
            .With(frameImage.ScaleYTo(0.9f, 0.3f, Ease.InBack.Overshooting(1.2f)))
            .Insert(0.2f, frameImage.FadeTo(0, 0.133f))
            .Insert(0.1333f, background!.FadeTo(0, ShadeSeconds))
            .CallAt(CloseSeconds, onComplete);
    }

    public virtual void FadeClose(Action? onComplete) =>
        mainTween = Tween.Sequence(this).Then(Node.FadeTo(0, 0.3f, Ease.OutQuart)).OnComplete(() =>
        {
            isAnimationTranslate = false;
            onComplete?.Invoke();
        });

    /// <summary>Slowly darkens the shade, further than the usual appearance does.</summary>
    protected void FadeIn() => background.FadeTo(0.75f, 0.75f);

    private void HideForAppearance()
    {
        background?.Alpha = 0;
        frameImage.Faded(0).Scaled(HiddenScale);
        mainButtonContainer?.Scaled(HiddenScale);
    }
}
