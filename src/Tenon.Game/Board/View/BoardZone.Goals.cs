namespace Tenon.Game;

// Goal icons. The rules have counted the goal already, but only an icon's arrival lowers its counter and can start the win,
// so no icon may ever be lost.
public sealed partial class BoardZone
{
    private const float IconLandingVolume = 0.1f;

    /// <summary>Records that a butterfly is flying to, each with the icons that wait for it to land.</summary>
    private readonly Dictionary<BlockData, List<Action>> goalsCollectionLocks = [];

    private int flyingIcons;
    private int resets;

    public void LockGoalCollection(BlockData record) => goalsCollectionLocks.TryAdd(record, []);

    /// <summary>Sends off the icons that were earned on the cell while it was locked.</summary>
    public void UnLockGoalCollection(BlockData record)
    {
        if (goalsCollectionLocks.Remove(record, out var heldIcons))
        {
            heldIcons.ForEach(fly => fly());
        }
    }

    public bool IsGoalCollectionLocked(BlockData record) => goalsCollectionLocks.ContainsKey(record);

    /// <summary>Flies an icon from a view, or else from a decor, to its goal's counter.</summary>
    public void CollectGoalAnim(
        BaseBlock? view,
        BlockType type,
        int count,
        Action? onComplete = null,
        AnimationType animationType = AnimationType.Normal,
        BlockDecor? decor = null)
    {
        var from = view?.GoalCollectPosition() ?? decor?.Node.Position ?? Vector2.Zero;
        FlyIcon(view?.blockData, from, type, count, onComplete, animationType);
    }

    /// <summary>Flies the icons that have not left yet, from the cell's view or, when it has none, from its tile.</summary>
    public void FlyGoals(IEnumerable<CellGoalCollection> goals)
    {
        foreach (var goal in goals.Where(goal => !goal.isCollected))
        {
            goal.isCollected = true;
            var record = goal.blockData;
            FlyIcon(record, ViewOf(record)?.GoalCollectPosition() ?? TilePosition(record.X, record.Y), goal.goalType, goal.goalCount);
        }
    }

    public void FlyGoal(DecorGoalCollection goal) =>
        FlyIcon(null, TilePosition(goal.decorData.X, goal.decorData.Y), goal.goalType, goal.goalCount);

    private static Sprite? IconOf(BlockType type, BlockColor color, PaintColorType paint) => type switch
    {
        BlockType.PaintCan => ElementSpritesVars.Instance.GetPaintCanSprite(paint),
        BlockType.RandomColor => SpriteAssetData.Instance.GetRandomColorGoalSprite(color.Lower()),
        BlockType.ColorChange => SpriteAssetData.Instance.GetColorGoalSprite(color.Lower()),
        _ => SpriteAssetData.Instance.GetGoalSprite(type.Lower()),
    };

    private void FlyIcon(
        BlockData? record, Vector2 from, BlockType type, int count, Action? onComplete = null, AnimationType animation = default)
    {
        if (count < 1 || !LevelInfo.IsContainsTarget(type))
        {
            return;
        }

        if (record != null && goalsCollectionLocks.TryGetValue(record, out var heldIcons))
        {
            heldIcons.Add(() => FlyIcon(record, from, type, count, onComplete, animation));
            return;
        }

        var session = MainGameController.Instance;
        var (color, paint) = (record?.currentColor ?? BlockColor.None, record?.RandomPaintColor ?? PaintColorType.None);
        var resetsAtStart = resets;
        flyingIcons++;
        if (IconOf(type, color, paint) is { } icon)
        {
            GoalCollectAnimation.Show(icon, from, session.GetGoalPosition(type, color, paint), Arrive, animation);
        }
        else
        {
            Arrive();
        }

        void Arrive()
        {
            if (resets != resetsAtStart)
            {
                return;
            }

            flyingIcons--;
            session.AdditionTargetCount(record, count, type);
            QuietSound.Play(SoundConstants.StarCollectEnd, IconLandingVolume);
            onComplete?.Invoke();
        }
    }

    /// <summary>Icons that are still in the air belong to the game that has gone, and must not count in the next.</summary>
    private void ForgetGoalFlights()
    {
        resets++;
        flyingIcons = 0;
        goalsCollectionLocks.Clear();
    }
}
