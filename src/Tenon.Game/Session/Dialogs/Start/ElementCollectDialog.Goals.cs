namespace Tenon.Game;

// The goal icons, which the fail panel and the level list show as well.
public sealed partial class ElementCollectDialog
{
    private const string HighScoreTemplate = "Prefabs/UI/LevelModel/Element/HighScoreGoal";
    private const string TimeLimitTemplate = "Prefabs/UI/LevelModel/Element/TimeLimitGoal";
    private const float GoalWidth = 180;
    private const float WidestGoal = 208;
    private const float GoalRowWidth = 730;

    /// <summary>One icon for each goal of the level, in the level's order.</summary>
    public static List<GameGoalBase> InitPanel(LevelInfo level, Node container) =>
        level.LevelGoals.ConvertAll(goal => InitSingleGoal(goal, container));

    /// <summary>A goal's picture over its count. The count is scaled to nothing, ready for its bounce.</summary>
    public static GameGoalBase InitSingleGoal(Goal goal, Node container)
    {
        string template = goal.type switch
        {
            BlockType.HighScore => HighScoreTemplate,
            BlockType.Stickman => TimeLimitTemplate,
            _ => GameGoalBase.TemplatePath,
        };
        var icon = Resources.Instantiate<GameGoalBase>(template, container);
        icon.Setup(goal, GoalIcons.For(goal));
        icon.SetTextScale(0);
        return icon;
    }

    /// <summary>Makes the icons of a row as large as their card allows.</summary>
    public static void FitRow(List<GameGoalBase> icons)
    {
        float width = Math.Min(WidestGoal, (GoalRowWidth - TightGoalSpacing * (icons.Count - 1)) / icons.Count);
        icons.ForEach(icon => icon.Scaled(width / GoalWidth).Sized(width, icon.Node.Size.Y));
    }

    [Template(TimeLimitTemplate)]
    private static GameGoalBase BuildUsualGoal() => Resources.Template(GameGoalBase.TemplatePath)!.Build<GameGoalBase>();

    /// <summary>A score has more digits than a count.</summary>
    [Template(HighScoreTemplate)]
    private static GameGoalBase BuildScoreGoal()
    {
        var icon = BuildUsualGoal();
        icon.goalTxt.Sized(2 * GoalWidth, icon.goalTxt.Node.Size.Y);
        return icon;
    }
}
