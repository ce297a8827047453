namespace Tenon.Game;

/// <summary>The hand that shows a drag from the tray to a cell, or taps in place. Its pivot is its fingertip.</summary>
public sealed class GuideHand : Component
{
    private const string TemplatePath = "GuideHand";
    private const float PressedScale = 0.8f;

    private Image image = null!;
    private Image pointRect = null!;
    private Sequence? moveSequence;
    private Vector2? tapPoint;

    public static GuideHand Create() => Resources.Template(TemplatePath)!.Build<GuideHand>();

    /// <summary>Drags between two points of the parent, again and again. The carried piece shows at the far end.</summary>
    public void Init(Vector2 startPosition, Vector2 endPosition, Node? widget)
    {
        this.At(startPosition);
        widget?.SetActive(false);
        Loop()
            .Insert(0, this.ScaleTo(PressedScale, 0.3f))
            .With(pointRect.ScaleTo(1, 0.3f))
            .CallAt(0.3f, Press)
            .Insert(0.4f, this.SlideTo(endPosition, 0.5f))
            .CallAt(0.9f, () => widget?.SetActive(true))
            .Insert(1, this.ScaleTo(1, 0.3f))
            .With(pointRect.ScaleTo(0, 0.3f))
            .CallAt(1.3f, Release)
            .Insert(1.4f, this.SlideTo(startPosition, 0.5f))
            .CallAt(1.5f, () => widget?.SetActive(false));
    }

    /// <summary>Taps where it is, and moves to the given point once a prop is taken into use.</summary>
    public void Init(Vector2 tEndPosition)
    {
        tapPoint = tEndPosition;
        Loop().Call(Press).Insert(0, pointRect.ScaleTo(1, 0.3f)).CallAt(1, Release).Insert(1, pointRect.ScaleTo(0, 0.3f));
    }

    /// <summary>Taps in place.</summary>
    public void GuideHandAnimation()
    {
        image.Scaled(PressedScale);
        Press();
        Loop().Then(image.ScaleTo(1, 0.5f)).Call(Release).Then(image.ScaleTo(PressedScale, 0.5f)).Call(Press).Wait(0.2f);
    }

    public void PauseShow()
    {
        this.SetActive(false);
        moveSequence?.Pause();
    }

    public void ContinueShow()
    {
        this.SetActive(true);
        moveSequence?.Resume();
    }

    public void KillSequence() => moveSequence?.Kill();

    protected override void OnEnable() => MainGameBottomUI.Evt_PropClick += OnPropBtnClick;

    protected override void OnDisable() => MainGameBottomUI.Evt_PropClick -= OnPropBtnClick;

    private void OnPropBtnClick(ClickPropType type) => this.At(tapPoint ?? Node.AnchoredPosition);

    private void Press() => image.Sprite = SpritesVars.Instance.guideHandClick;

    private void Release() => image.Sprite = SpritesVars.Instance.guideHandNormal;

    private Sequence Loop()
    {
        KillSequence();
        return moveSequence = Tween.Sequence(this).Looped();
    }

    [Template(TemplatePath)]
    private void Build() => Add(
        pointRect = new Image("fx/ring").Sized(130).Tinted(Color.Hex(0xFFE27A)).Scaled(0),
        image = new Image("session/hand").Pivoted(0.25f, 0.88f));
}
