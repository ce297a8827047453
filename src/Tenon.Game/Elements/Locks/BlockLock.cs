namespace Tenon.Game;

/// <summary>A padlock on a chained plate. It goes on blocking its lines until it has been seen to open.</summary>
public sealed class BlockLock : BaseBlock
{
    private const float OpenSeconds = 0.3f;
    private const float FallSeconds = 1.1f;

    /// <summary>World units that the shackle springs up by, away from the body.</summary>
    private const float ShackleLift = 0.3f;

    /// <summary>World units: an opened lock is tossed high over the board before it falls away.</summary>
    private const float FallDepth = 20, FallArc = 13.5f;

    private Image elementImageParent = null!;
    private Node padlock = null!;
    private EhLock? elementHandler;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        elementIcon.SetActive(true);
        elementImageParent.At(0, 0);
        padlock.At(0, 3).Rotated(0);
    }

    /// <summary>No line clears a lock.</summary>
    public override void EliminateBody(MatchType matchType)
    {
    }

    /// <param name="onCollected">Called if the level has a goal on locks; otherwise the lock falls away.</param>
    public void UnLockAnima(Action? onCollected)
    {
        this.BringToFront();
        ElementFlights.Begin(holdsEndCheck: true).Route(() => Release(onCollected))
            .Then(elementImageParent.SlideYTo(ShackleLift * Camera.UnitSize / padlock.WorldScale.Y, OpenSeconds));
    }

    public void Collect()
    {
        if (elementHandler != null)
        {
            gameCore.CollectGoal(elementHandler, blockData, out _);
        }

        FlyGoalIcon();
    }

    protected override void BindRule() => elementHandler = FindRule<EhLock>();

    private void Release(Action? onCollected)
    {
        if (IsLeaving)
        {
            return;
        }

        elementHandler?.ClearLock();
        if (levelInfo.IsContainsTarget(BlockType.LockBlock))
        {
            onCollected?.Invoke();
            RevertSelf();
            return;
        }

        ShowEffect(ElementEffects.Puff);
        elementIcon.SetActive(false);
        var drop = new Vector2(Chance.Looks.Range(-4, 4), -FallDepth);
        BeginExit().Route()
            .Then(padlock.JumpTo(padlock.Position + drop, FallArc, 1, FallSeconds))
            .With(padlock.RotateTo(-60 * drop.X, FallSeconds));
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.LockBlock))]
    private void Build() => BuildStanding("lock_plate", padlock = new Node("Padlock").Scaled(0.85f).Add(
        elementImageParent = CellArt.Picture("lock_shackle"),
        CellArt.Picture("lock_body")));
}
