namespace Tenon.Game;

public partial class BaseBlock
{
    public const float START_SCALE = 0.6f;

    private const float DragScale = 0.875f;
    private const float FlashAlpha = 0.5f;
    private const float OffScreenY = -2000;

    public Vector2 startPosition;
    public Vector2 endPosition;

    private Tween? moveSequence;
    private Tween? slide;
    private Tween? flash;
    private Tween? jolt;

    /// <summary>The cells of a jigsaw piece keep their place in its picture.</summary>
    private bool MovesAlone => blockData.Type != BlockType.PuzzleShape;

    /// <summary>Puts the view on the tile of its record.</summary>
    public virtual void SetLocalPosition() => this.At(boardZone.WoodPosArr[col, row]);

    public void SetLocalPosition(float x, float y)
    {
        StopSliding();
        this.At(x, y);
    }

    public void SetLocalPositionWithTween(float x, float y, Action? onComplete = null) =>
        Slide(this.LocalMoveTo(new Vector2(x, y), CellArt.SlideSeconds, Ease.OutSine), onComplete);

    public void SetStartPosition(float x, float y, float waitTime = 0) => this.At(startPosition = new Vector2(x, y));

    public void SetEndPosition(float x, float y) => endPosition = new Vector2(x, y);

    public void SetPuzzlePostion() => (Node.LocalPosition, Node.Scale) = (startPosition, GetPuzzleScale());

    public Vector2 GetPuzzleScale() => new(normalScale * WidgetBase.JigsawTrayScale);

    /// <summary>Draws the view in its parent's order again.</summary>
    public void DesCanvas() => Node.Sorting = null;

    public void OnBeganDrag()
    {
        KillSequence();
        if (MovesAlone)
        {
            moveSequence = this.Scaled(normalScale * DragScale).LocalMoveTo(endPosition, 0.2f);
        }
    }

    public void OnEndDrag()
    {
        KillSequence();
        if (MovesAlone)
        {
            moveSequence = Tween.Sequence(this)
                .Then(this.LocalMoveTo(startPosition, 0.1f))
                .With(this.ScaleTo(normalScale * START_SCALE, 0.1f));
        }
    }

    public void OnPlace()
    {
        KillSequence();
        if (MovesAlone)
        {
            moveSequence = this.ScaleTo(normalScale, 0.05f, Ease.InQuad);
        }
    }

    /// <summary>Takes every running motion to its end.</summary>
    public void KillSequence()
    {
        moveSequence?.Complete(withInnerCallbacks: true);
        slide?.Complete();
    }

    /// <summary>The flash of a piece that has just landed.</summary>
    public void ShowWhiteLight()
    {
        if (whiteLight is not { } light)
        {
            return;
        }

        flash?.Kill();
        flash = Tween.Sequence(this)
            .CallAt(0.1f, () => light.Faded(FlashAlpha).SetActive(true))
            .Insert(0.2f, light.Node.FadeTo(0, 0.4f))
            .OnComplete(() => light.SetActive(false));
    }

    /// <summary>Makes a motion across the board the only one. Its callback runs on time even if another takes over.</summary>
    protected void Slide(Tween motion, Action? onComplete = null)
    {
        StopSliding();
        slide = motion;
        if (onComplete != null)
        {
            ElementFlights.Begin().Route(onComplete).Wait(motion.Duration);
        }
    }

    /// <summary>Slides to a point in world units, and keeps to the board if that shakes meanwhile.</summary>
    protected void SlideOverBoard(Vector2 to, float seconds, Ease ease, Action? onComplete = null) =>
        Slide(this.LocalMoveTo(boardZone.woodParentRect.WorldToLocal(to), seconds, ease), onComplete);

    /// <summary>Jumps to the cell that the rule has moved the record to.</summary>
    protected void FollowRecord()
    {
        StopSliding();
        boardZone.ChangeUIPosition(this);
        SetLocalPosition();
    }

    /// <summary>A quick squash of the picture, for a hit or a landing.</summary>
    protected void Jolt()
    {
        jolt?.Complete();
        jolt = elementIcon.PunchScale(new Vector2(0.12f, -0.12f), 0.35f);
    }

    /// <summary>The exit of an empty container, which drops off the bottom of the screen.</summary>
    /// <param name="speed">Canvas units a second.</param>
    protected Flight SwellAndFall(float speed, Ease ease)
    {
        var exit = BeginExit();
        exit.Route()
            .Then(this.ScaleTo(normalScale + 0.4f, 0.25f))
            .Then(this.ScaleTo(normalScale, 0.25f))
            .Then(this.LocalMoveYTo(OffScreenY, (Node.LocalPosition.Y - OffScreenY) / speed, ease));
        return exit;
    }

    private void StopSliding() => slide?.Kill();

    private void StopMotions()
    {
        StopSliding();
        moveSequence?.Kill();
        flash?.Kill();
        whiteLight?.SetActive(false);
    }
}
