/*
 * Shows a darkened mask with a hand and caption around a hero button, and takes it away again
 * after a successful combine. Show stores the callback, builds the nodes the first time, fades the
 * mask in and listens for CombineSuccess. That event calls Hide, whose fade ends in OnBlankClick;
 * this deactivates the component, and OnDisable then removes the listener.
 */
namespace Tenon.Game;

/// <summary>Points a first-time player to the hero button.</summary>
public sealed class HeroSkillGuide : Component
{
    private const float MaskAlpha = 0.7f;
    private const float FadeSeconds = 0.5f;

    private Node clickBtnImg = null!;
    private Image caption = null!;
    private GuideHand guideHand = null!;
    private CircleShaderController circleShaderController = null!;
    private Action? clickCallback;

    /// <summary>The guide shows only while this is at least 1.</summary>
    public int guideCount { get; init; } = 2;

    private Node guideMask => circleShaderController.Node;

    /// <param name="force">The guide takes the touches: on the button it releases, anywhere else it goes away.</param>
    public void Show(Action callback, bool force)
    {
        clickCallback = callback;
        if (guideCount < 1)
        {
            return;
        }

        // The child count doubles as the built flag, so later shows reuse the same nodes.
        // guideMask reads circleShaderController, which is null until this has run.
        if (Node.Children.Count == 0)
        {
            BuildMaskGroup();
        }

        this.SetActive(true);
        clickBtnImg.CatchesPointer = guideMask.CatchesPointer = force;
        guideHand.SetActive(true);
        caption.SetActive(true);
        guideHand.GuideHandAnimation();
        circleShaderController.SetTarget();
        Reg.EventDispatcher.AddEventListener(AppEventType.CombineSuccess, CombineSuccess);
        guideMask.Faded(0).FadeTo(MaskAlpha, FadeSeconds);
    }

    public void Hide()
    {
        if (Node.IsActive)
        {
            // The fade-in from Show may still be running, and two tweens would pull the mask's
            // alpha opposite ways.
            guideMask.KillTweens();
            guideMask.FadeTo(0, FadeSeconds).OnComplete(OnBlankClick);
            // The button stops catching touches at once, while the component stays active for the
            // half-second fade.
            clickBtnImg.CatchesPointer = false;
            guideHand.SetActive(false);
            caption.SetActive(false);
        }
    }

    public void OnClickEvent() => clickCallback?.Invoke();

    public void OnBlankClick() => this.SetActive(false);

    protected override void OnDisable() => Reg.EventDispatcher.RemoveEventListener(AppEventType.CombineSuccess, CombineSuccess);

    private void CombineSuccess(AppEvent _) => Hide();

    private void BuildMaskGroup()
    {
        clickBtnImg = new Button(OnClickEvent).Sized(HeroPerformer.Diameter).Node;
        circleShaderController = CircleShaderController.Create(clickBtnImg);
        guideHand = GuideHand.Create();
        caption = Kit.Plate(760, 190, Kit.Body("hero_guide_text", 680, 140, 46).At(0, 7)).At(360, 240);
        Add(circleShaderController.Carrying(new Button(OnBlankClick)), caption, clickBtnImg, guideHand.At(30, 10));
    }
}
