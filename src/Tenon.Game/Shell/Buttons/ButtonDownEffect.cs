namespace Tenon.Game;

/// <summary>Shrinks, or grows, the button on its node while the pointer is down on it.</summary>
public sealed class ButtonDownEffect : Component, IPressHandler, IHoverHandler
{
    private const float zoomInScale = 1.5f;
    private const float zoomOutScale = 0.9f;
    private const float ZoomSeconds = 0.1f;

    public bool isZoomIn;

    private Vector2 originalScale;
    private Button? selfButton;
    private Tween? tweener;
    private bool isDownButton;

    private Vector2 targetScale => originalScale * (isZoomIn ? zoomInScale : zoomOutScale);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (selfButton is not { Interactable: true })
        {
            return;
        }

        isDownButton = true;
        Zoom(pressed: true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Zoom(pressed: false);
        isDownButton = false;
    }

    public void OnPointerEnter(PointerEvent pointer) => Zoom(pressed: true);

    public void OnPointerExit(PointerEvent pointer) => Zoom(pressed: false);

    protected override void OnWake()
    {
        // A button that is about to pop in wakes at no size at all.
        originalScale = Node.Scale == Vector2.Zero ? Vector2.One : Node.Scale;
        selfButton = this.Get<Button>();
    }

    // No release reaches a button that is hidden while it is held.
    protected override void OnDisable() => OnPointerUp(default);

    private void Zoom(bool pressed)
    {
        if (!isDownButton)
        {
            return;
        }

        tweener?.Kill();
        tweener = this.ScaleTo(pressed ? targetScale : originalScale, ZoomSeconds);
        if (pressed && isZoomIn)
        {
            this.BringToFront();
        }
    }
}
