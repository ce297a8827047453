namespace Tenon.Game;

/// <summary>The level in play. Its lists are the level file's own, so goal progress is seen by every reader.</summary>
public sealed class LevelInfo(int currentLevel, MainGameLevelData levelData)
{
    public readonly MainGameLevelData levelData = levelData;

    /// <summary>The level's number; for a side level, that of the main level it hangs on.</summary>
    public int curLevel = currentLevel;

    public BranchLevelInfo? branchLevelInfo;

    public BranchType branchType => levelData.branchType;
    public int branchLimitValue => levelData.branchLimitValue;
    public bool IsBoss => levelData.IsBoss;
    public List<Goal> LevelGoals => levelData.Goals;
    public List<int> ElementInterval => levelData.ElementInterval;
    public List<BlockColor> BlockColors => levelData.BlockColors;
    public List<BlockColor> RandomColorList => levelData.RandomColorList;
    public List<PaintColorType> RandomPigmentBlockColorList => levelData.RandomPigmentBlockColorList;
    public int LevelWidth => levelData.Width;
    public BoardMoveType MoveType => levelData.MoveType;
    public BoardRollingType RollingType => levelData.RollingType;
    public bool IsOpposite => levelData.isOpposite;
    public List<int> RollingIndexList => levelData.RollingIndexList;
    public List<CustomRollingData> CustomRollingDataLis => levelData.CustomRollingDataLis;
    public bool IsGuide => levelData.IsGuide;
    public int GuidePos => levelData.GuidePos;
    public List<BlockData> AllBlockData => levelData.AllBlock;
    public List<DecorData> AllDecorsData => levelData.AllDecors;
    public List<WidgetDataModel> FixedWidgets => levelData.FixedWidgets;
    public List<BlockType>? TypesForRandomBlock => levelData.RandomTypes is [] ? null : levelData.RandomTypes;

    /// <summary>Never empty: a level that lists no elements deals plain wood.</summary>
    public List<BlockType> ElementTypes
    {
        get
        {
            if (levelData.ElementTypes is [])
            {
                levelData.ElementTypes.Add(BlockType.Normal);
            }

            return levelData.ElementTypes;
        }
    }

    public int GetTotalGoalCount() => LevelGoals.Sum(goal => goal.total);

    public int GetCurrentTotalProgress() => LevelGoals.Sum(goal => goal.currentCount);

    public bool IsAllGoalFinish() => LevelGoals.TrueForAll(goal => goal.IsComplete());

    public List<Goal> RemainGoals(BlockType type) => LevelGoals.FindAll(goal => goal.type == type && !goal.IsComplete());

    public bool IsContainsTarget(BlockType type) => LevelGoals.Exists(goal => goal.type == type);

    /// <summary>Whether clearing such a cell helps a goal. Paint cans do not: only their pigment does.</summary>
    public bool IsContainsTargetOrRelated(BlockType type, BlockColor color) => type switch
    {
        _ when GoalElementMap.IsContainsGoal(type) => false,
        BlockType.ColorChange or BlockType.RandomColor => LevelGoals.Exists(goal => goal.type == type && goal.blockColor == color),
        _ => LevelGoals.Exists(goal => goal.type == type || GoalElementMap.IsRelated(type, goal.type)),
    };

    /// <summary>Whether the elements that are dealt differ from the kinds that the goals count.</summary>
    public bool GoalNotSameElement() =>
        ElementTypes.Count != LevelGoals.Count || LevelGoals.Exists(goal => !ElementTypes.Contains(goal.type));
}
