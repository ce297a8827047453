/*
 * Runs a press as three pointer calls that share a few flags. The press darkens the face and
 * squashes the node, the release springs it back, and the click raises the signal and blocks
 * further clicks for a while. Look and click are independent: with hasAnim off the button still
 * clicks, and the release undoes only a squash that a press began. Enabling and disabling bring
 * the shared state back to rest.
 */
namespace Tenon.Game;

/// <summary>A button that squashes and darkens under the pointer, clicks aloud, and ignores a second click for half a second.</summary>
public class AnimatedButton(Action? onClicked = null) : Button(onClicked)
{
    /// <summary>The least time that the pressed look is shown.</summary>
    private const float minInterval = 0.075f;
    private const float BlockSeconds = 0.5f;

    public Sprite? normalSprite;
    public Sprite? disableSprite;
    public Sprite? clickSprite;
    public bool isSound = true;
    public bool hasAnim = true;
    public bool canQuickClick;

    private Sprite? commonSprite;
    private Vector2 originScale = Vector2.One;
    private Tween? squash;
    private float realtimeSinceStartup;
    private bool blockInput;
    private bool isDown;
    private bool isSquashed;
    private bool isTinted;

    public Signal onClick => OnClick;
    public Image? btnImg { get; set; }

    private bool IsActiveAndEnabled => Interactable && !blockInput;

    /// <summary>
    /// Checks the scene but not the click block, so a direct call goes through even within the half
    /// second after a click.
    /// </summary>
    public void Press()
    {
        if (!IsEnabledInScene)
        {
            return;
        }

        if (isSound)
        {
            ClickSound.Play();
        }

        onClick.Raise();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        // Set even when the look is refused below, since a click counts only after a press on this
        // button.
        isDown = true;
        if (!IsActiveAndEnabled || !hasAnim)
        {
            return;
        }

        ShowPressed(true);
        // Finishing a running release first makes Node.Scale the resting size; read in mid-swing,
        // originScale would drift with quick presses.
        this.CompleteTweens();
        (originScale, isSquashed, realtimeSinceStartup) = (Node.Scale, true, Clock.RealTime);
        squash = this.ScaleTo(originScale * new Vector2(0.9f, 0.85f), 0.1f, Ease.OutCubic).Unscaled();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (!isSquashed)
        {
            return;
        }

        isSquashed = false;
        OnPointerUpResetSprite();
        this.CompleteTweens();
        squash = this.ScaleTo(originScale, 1 / 6f, Ease.OutBack.Overshooting(5)).Unscaled();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsActiveAndEnabled || !isDown)
        {
            return;
        }

        (isDown, blockInput) = (false, !canQuickClick);
        Press();
        After(Wait.RealSeconds(BlockSeconds), () => blockInput = false);
    }

    protected override void OnEnable()
    {
        blockInput = false;
        btnImg = this.Get<Image>();
        SetBtnSprite();
    }

    protected override void OnDisable()
    {
        ShowPressed(false);
        // The scale is put back only if a press or its release is unfinished, since otherwise
        // originScale may be out of date. The test comes before the kill, which ends the tween it
        // looks at.
        if (isSquashed || squash is { IsActive: true })
        {
            Node.Scale = originScale;
        }

        squash?.Kill();
        isSquashed = false;
    }

    protected override void OnInteractableChanged() => SetBtnSprite();

    private void SetBtnSprite()
    {
        if (btnImg != null && normalSprite != null && disableSprite != null)
        {
            btnImg.Sprite = commonSprite = Interactable ? normalSprite : disableSprite;
        }
    }

    private void OnPointerUpResetSprite()
    {
        float left = minInterval - (Clock.RealTime - realtimeSinceStartup);
        if (left > 0)
        {
            // A release after 0.03 s leaves 0.045 s of the dark look. Reading isSquashed when the
            // wait ends keeps a new press dark.
            After(left, () => ShowPressed(isSquashed));
        }
        else
        {
            ShowPressed(false);
        }
    }

    private void ShowPressed(bool pressed)
    {
        // Without the isTinted test, a second pressed call would store clickSprite as commonSprite
        // and lose the normal face.
        if (btnImg == null || pressed == isTinted)
        {
            return;
        }

        isTinted = pressed;
        ChangeBtnSprite(btnImg, pressed);
        ChangeBtnColor(btnImg, pressed);
    }

    private static void ChangeBtnColor(Image face, bool pressed) =>
        face.Color = pressed ? new Color(0.78f, 0.78f, 0.78f) : Color.White;

    private void ChangeBtnSprite(Image face, bool pressed)
    {
        if (pressed)
        {
            commonSprite = face.Sprite;
        }

        if (clickSprite != null)
        {
            face.Sprite = pressed ? clickSprite : commonSprite;
        }
    }
}
