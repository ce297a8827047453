namespace Tenon.Game;

// The goal icons, which the fail panel and the level list show as well.
public sealed partial class ElementCollectDialog
{
    private const string GoalFolder = "Prefabs/UI/LevelModel/Element/";
    private const float GoalWidth = 210;
    private const float GoalRowWidth = 730;

    /// <summary>One icon for each goal of the level, in the level's order.</summary>
    public static List<GameGoalBase> InitPanel(LevelInfo level, Node container) =>
        level.LevelGoals.ConvertAll(goal => InitSingleGoal(goal, container));

    /// <summary>A goal's picture over its count. The count is scaled to nothing, ready for its bounce.</summary>
    public static GameGoalBase InitSingleGoal(Goal goal, Node container)
    {
        string template = goal.type switch
        {
            BlockType.HighScore => "HighScoreGoal",
            BlockType.Stickman => "TimeLimitGoal",
            _ => "Element",
        };
        var icon = Resources.Instantiate<GameGoalBase>(GoalFolder + template, container);
        icon.Setup(goal, GoalIcons.For(goal));
        icon.SetTextScale(0);

        // The heads-up display has the count beside the picture; a dialog has the height to put it underneath.
        icon.Sized(GoalWidth, 290);
        icon.goalImg.Scaled(1).Sized(180).At(0, 55);
        icon.goalTxt.Pivoted(Anchor.Center).Aligned(Anchor.Center).Tinted(Theme.Cream).Sized(GoalWidth, 104).At(0, -92).FontSize = 80;
        icon.goalTxt.Outlined(Theme.DarkInk);
        return icon;
    }

    /// <summary>Shrinks the icons of a row that would be wider than its card.</summary>
    public static void FitRow(List<GameGoalBase> icons)
    {
        float width = (GoalRowWidth - TightGoalSpacing * (icons.Count - 1)) / icons.Count;
        if (width < GoalWidth)
        {
            icons.ForEach(icon => icon.Scaled(width / GoalWidth).Sized(width, icon.Node.Size.Y));
        }
    }

    [Template(GoalFolder + "HighScoreGoal")]
    [Template(GoalFolder + "TimeLimitGoal")]
    private static Node BuildVariantGoal() => Resources.Template(GoalFolder + "Element")!.Build();
}
