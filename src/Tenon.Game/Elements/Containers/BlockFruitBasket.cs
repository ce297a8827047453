/*
 * Shows a basket that loses an apple at each completed match and falls once its record is
 * eliminated. OnMatchComplete hides the apple and queues its position; GoalCollectPosition hands
 * the positions out in the same order, so goal icons start where the apples lay. EliminateDown
 * empties and drops the basket.
 */
namespace Tenon.Game;

public sealed class BlockFruitBasket : MatrixBaseBlock
{
    /// <summary>Canvas units a second.</summary>
    private const float fallSpeed = 2000;

    /// <summary>Where the apples were that have been taken out, until their goal icons set off from there.</summary>
    private readonly Queue<Vector2> collectGoalsStartPoistions = new();

    private List<Image> appleGroup = [];
    /// <summary>
    /// The view's own count, lowered once for each completed match, while EhFruitBasket lowers the
    /// record's in OnMatched.
    /// </summary>
    private int life;
    private bool isFalling;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        (life, isFalling) = (blockData.Life, false);
        collectGoalsStartPoistions.Clear();
        ShowApples(life);
    }

    public override void SetScale() => ScaleBy(levelInfo.LevelWidth == 8 ? 0.85f : 0.8f);

    /// <summary>
    /// With no position waiting, the icon starts from the basket itself.
    /// </summary>
    public override Vector2 GoalCollectPosition() => collectGoalsStartPoistions.TryDequeue(out var apple) ? apple : Node.Position;

    public override void OnMatchComplete(MatchInfo matchInfo)
    {
        if (life <= 0)
        {
            return;
        }

        ShowApples(--life);
        // After the decrement, life is the index of the apple just hidden: from 6 to 5 hides apple
        // 5. With more lives than pictures the last apple's place is used, and from 9 to 8 all six
        // still show.
        collectGoalsStartPoistions.Enqueue(appleGroup[Math.Min(life, appleGroup.Count - 1)].Node.Position);
        Jolt();
    }

    public override void EliminateDown()
    {
        // The flag keeps repeated calls from starting a second fall.
        if (isFalling || !blockData.hasEliminated)
        {
            return;
        }

        isFalling = true;
        ShowApples(0);
        SwellAndFall(fallSpeed, Ease.InSine);
    }

    private void ShowApples(int count)
    {
        foreach (var (i, apple) in appleGroup.Index())
        {
            apple.SetActive(i < count);
        }
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.FruitBasket))]
    private void Build()
    {
        Vector2[] heap = [new(0, -2), new(-58, 3), new(58, 3), new(-30, 42), new(30, 42), new(0, 82)];
        // Apples lean outwards by their distance from the middle: x of -58 turns one by 14.5
        // degrees.
        appleGroup = [.. heap.Select(place => new Image("blocks/apple").At(place).Rotated(-place.X / 4))];
        // Reversed so that the first apple, which is the last to go, is added after the others.
        // The static call returns a new order and leaves appleGroup's indexes alone.
        BuildOnPallet(new Image("blocks/basket_back").Holding([.. Enumerable.Reverse(appleGroup), new Image("blocks/basket_front")]));
    }
}
