namespace Tenon.Game;

public sealed class BlockToy : BaseBlock
{
    private EhToy? elementHandler;
    private int dropsInAir;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        dropsInAir = 0;
    }

    public override void EliminateBody(MatchType matchType)
    {
    }

    public override void OnHandleComplete() => Move();

    protected override void BindRule() => elementHandler = FindRule<EhToy>();

    protected override void CatchUp() => Move();

    /// <summary>The view waits unseen on its new cell while its picture drops there.</summary>
    private void Move()
    {
        if (elementHandler is not { IsChanged: true } toy || IsLeaving)
        {
            return;
        }

        var from = Node.Position;
        Node.Alpha = 0;
        dropsInAir++;

        Action land;
        if (toy.IsAtBottom)
        {
            // Off the board the cover stays on its cell; a move within the board leaves it there on its own.
            LeaveCoverBehind();
            land = BeginExit().Landing(() => FlyGoalIcon(AnimationType.CollectToy));
            SetLocalPosition();
        }
        else
        {
            land = ElementFlights.Begin().Landing(GoalCollectComplete);
            FollowRecord();
        }
        GoalCollectAnimation.Show(SpritesVars.Instance.ToyBlockSprite, from, Node.Position, land, AnimationType.Straight);
    }

    private void GoalCollectComplete()
    {
        if (--dropsInAir > 0)
        {
            return;
        }

        Node.Alpha = 1;
        Jolt();
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.Toy))]
    private void Build() => BuildStanding("toy");
}
