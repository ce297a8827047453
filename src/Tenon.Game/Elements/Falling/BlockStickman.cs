namespace Tenon.Game;

/// <summary>A little man in a hurry. From the bottom row he jumps off the board and runs to the restroom.</summary>
public sealed partial class BlockStickman : BaseBlock
{
    private const float FallSeconds = 0.5f;
    private const float JumpDelaySeconds = 0.25f;
    private const float RunSecondsPerUnit = 0.2f;
    private const float DoorLeadSeconds = 0.365f;
    private const float ArrivalVolume = 0.1f;

    /// <summary>World units.</summary>
    private const float stickmanPosOffsetY = -0.25f, RunLineBelowDoor = 0.3f, JumpDrop = 0.95f;

    private Node stickman = null!;
    private Animator animator = null!;
    private RestroomDoor? restroomDoor;
    private EhStickman? elementHandler;
    private Flight? exit;

    private float beginRunPosY => restroomDoor!.Node.Position.Y - RunLineBelowDoor;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        restroomDoor = boardZone.miniGame.restroomDoor;
        stickman.Scaled(1).SetActive(true);
    }

    public override void SetScale()
    {
        base.SetScale();
        stickman.At(0, stickmanPosOffsetY * Camera.UnitSize / normalScale);
    }

    public override void OnHandleComplete() => Move();

    public void TriggerStickmanAnim(string trigger) => animator.SetTrigger(trigger);

    /// <summary>Rides up with his column, and wobbles when it stops.</summary>
    public void StickmanMoveUp(float x, float y)
    {
        TriggerStickmanAnim(Up);
        SlideOverBoard(new Vector2(x, y), CellArt.SlideSeconds, Ease.OutSine, () => TriggerStickmanAnim(Shake));
    }

    protected override void BindRule() => elementHandler = FindRule<EhStickman>();

    protected override void CatchUp() => Move();

    private void Move()
    {
        if (elementHandler is not { IsChanged: true } rule || IsLeaving)
        {
            return;
        }

        if (rule.IsAtBottom)
        {
            // Off the board the cover stays on its cell; a move within the board leaves it there on its own.
            LeaveCoverBehind();
            exit = BeginExit();
        }
        else
        {
            boardZone.ChangeUIPosition(this);
        }

        MoveFrom(TilePosition(blockData), rule.IsAtBottom ? ReachBottom : StandUp);
    }

    /// <summary>Drops from wherever he is now.</summary>
    private void MoveFrom(Vector2 to, Action onLanded)
    {
        TriggerStickmanAnim(Falldown);
        StickmanFalldown(to, onLanded);
    }

    private void StickmanFalldown(Vector2 to, Action onLanded) => SlideOverBoard(to, FallSeconds, Ease.InQuart, onLanded);

    private void StandUp()
    {
        if (!IsLeaving)
        {
            TriggerStickmanAnim(Idle);
        }
    }

    private void ReachBottom()
    {
        if (restroomDoor == null)
        {
            ShowEffect(ElementEffects.Puff);
            exit?.End();
            return;
        }
        After(JumpDelaySeconds, PlayJumpAnim);
        MainGameController.Instance.OnStickmanJumpsOff();
    }

    private void PlayJumpAnim() => TriggerStickmanAnim(Jump);

    /// <summary>The jump clip always drops the same way, so it has to start that far above the ground.</summary>
    private void OnJumpFixPosition() => Slide(this.MoveYTo(beginRunPosY + normalScale * JumpDrop, 0.1f));

    private void PlayRunAnim()
    {
        float doorX = restroomDoor!.Node.Position.X;
        float seconds = Math.Abs(doorX - Node.Position.X) * RunSecondsPerUnit;
        Node.Position = Node.Position with { Y = beginRunPosY };
        TriggerStickmanAnim(Run);
        Slide(this.MoveXTo(doorX, seconds, Ease.InQuart), () => stickman.SetActive(false));
        After(Math.Max(0, seconds - DoorLeadSeconds), OpenRestroomDoor);
    }

    private void OpenRestroomDoor() => restroomDoor!.OpenTheDoor(null, exit?.Landing(() =>
    {
        QuietSound.Play(SoundConstants.StarCollectEnd, ArrivalVolume);
        MainGameController.Instance.AdditionTargetCount(blockData, 1, BlockType.Stickman);
    }));
}
