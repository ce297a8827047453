namespace Tenon.Game;

// Lifting a piece, carrying it and sending it back.
public abstract partial class WidgetBase
{
    /// <summary>The gap between the pointer and the lower edge of a carried piece, in cells.</summary>
    public const float LiftCells = 1.5f;

    private const float LiftSeconds = 0.1f;
    private const float ReturnSeconds = 0.2f;
    private const float SpreadSeconds = 0.2f;

    private static readonly Vector2 ShadeOffset = new(6, -18);

    /// <summary>The ghost on the board that shows where the carried piece would land.</summary>
    public WidgetShadow? mainShadow;

    /// <summary>What sets a carried piece off from the blocks that it passes over.</summary>
    private Node? castShade;

    /// <summary>From the pointer to the piece's origin.</summary>
    private Vector2 dragOffset;

    /// <summary>How far the centre of a carried piece rides above the pointer.</summary>
    public float Lift => boxWidth * (LiftCells + boxHighCount / 2f);

    /// <summary>From the pointer to the centre of a carried piece's reference cell.</summary>
    public Vector2 CarryOffsetInCells =>
        new(boxWidthCount / 2 - (boxWidthCount - 1) / 2f, LiftCells + boxHighCount - boxHighCount / 2 - 0.5f);

    /// <summary>The centre of the reference cell in the drag layer, where it will be once the lift has played out.</summary>
    public Vector2 DropPoint => Node.LocalPosition - dragOffset + new Vector2(0, Lift) + boxCentrePosition;

    /// <summary>Flies the piece back to its tray slot.</summary>
    public void ResetPosition()
    {
        KillSequence();
        this.SetParent(sourceParentTransform, keepWorld: true);
        Tween.Sequence(this)
            .Then(moveChildRectTransform.LocalMoveTo(Vector2.Zero, ReturnSeconds))
            .With(this.LocalMoveTo(sourcePosition, ReturnSeconds))
            .OnComplete(OnReturned);
        blocks.ForEach(block => block.OnEndDrag());
        OnPuzzleGameResetPosition();
    }

    public void CloseMainShadow()
    {
        mainShadow?.DestroyNow();
        castShade?.DestroyNow();
        (mainShadow, castShade) = (null, null);
    }

    /// <summary>Takes the piece off the tray, over everything else on the page, and raises it above the pointer.</summary>
    protected void DownCallBack(Vector2 screenPoint)
    {
        KillSequence();
        this.SetParent(MainGameController.Instance.DragLayer, keepWorld: true);
        ShowCellViews(true);
        dragOffset = -Node.ScreenToLocal(screenPoint);
        moveChildRectTransform.LocalMoveTo(new Vector2(0, Lift) - dragOffset, LiftSeconds);
        blocks.ForEach(block => block.OnBeganDrag());
        SetPuzzleGameStatesOnDrag();
        CreateShadow();
    }

    protected void Follow(Vector2 screenPoint) => Node.LocalPosition = Node.Parent!.ScreenToLocal(screenPoint) + dragOffset;

    private void CreateShadow()
    {
        CloseMainShadow();
        mainShadow = WidgetShadow.Of(this);
        if (!isPuzzleGame)
        {
            CastShade();
        }
    }

    /// <summary>The shade spreads with the cells, from their places in the tray to those on the board.</summary>
    private void CastShade()
    {
        castShade = new Node("Shade").At(ShadeOffset).Scaled(BaseBlock.START_SCALE);
        blocks.ForEach(block => castShade.Add(new Image("pieces/cast_shade").Scaled(block.NormalScale).At(block.endPosition)));
        moveChildRectTransform.Add(castShade);
        castShade.SendToBack();
        castShade.ScaleTo(1, SpreadSeconds);
    }

    private void OnReturned()
    {
        if (MainGameController.Instance.IsLive() && !MainGameController.Instance.WinOrOver)
        {
            QuietSound.Play(SoundConstants.Put_Fail);
        }

        ShowCellViews(isPuzzleGame);
    }
}
