namespace Tenon.Game;

// The goal widgets on the variant's card.
public sealed partial class MainGameUIController
{
    private const float GoalScale = 0.9f;
    private const float WidestGoalPitch = 270;

    /// <summary>The goal widgets, in the order of the level's goals.</summary>
    public List<GameGoalBase> Goals { get; } = [];

    /// <summary>Starts the variant's panel, which shows the goals.</summary>
    public void InitLevelGoalData()
    {
        if (BranchPlayUi is not null)
        {
            BranchPlayUi.StartUp();
            AudioController.Instance.PlayIntervalSound(SoundConstants.StarCollectEnd, 0.1f, 0.1f);
        }
    }

    /// <summary>Sets one widget for each goal side by side in the container, smaller when they would not fit.</summary>
    public void InitGoal(Node goalContainer)
    {
        List<Goal> goals = levelInfo.LevelGoals;
        float room = goalContainer.Size.X / Math.Max(goals.Count, 1);
        float scale = Math.Min(GoalScale, room / GameGoalBase.CardWidth);
        float pitch = Math.Min(room, WidestGoalPitch);
        for (int i = 0; i < goals.Count; i++)
        {
            InitLevelTargetImage(goals[i], goalContainer, (i - (goals.Count - 1) / 2f) * pitch, scale);
        }
    }

    public void UpdateLevelTargetText(int index, int count, int maxCount, int reduceCount) =>
        Goals.ElementAtOrDefault(index)?.UpdateGoal(count, maxCount, reduceCount, isInit: false);

    public void UpdateLevelTargetText(GameGoalBase widget, int count, int maxCount, int reduceCount, bool isInit) =>
        widget.UpdateGoal(count, maxCount, reduceCount, isInit);

    /// <summary>Hops a dialog's goal row onto the goal card, where it vanishes.</summary>
    public void FlyToGoalCard(Node goalContent, Action? onComplete)
    {
        goalContent.Sorted(SortLayer.Popup).SetParent(this, keepWorld: true);
        goalContent.Get<Image>()?.Enabled = false;
        Tween.Sequence(goalContent)
            .Then(goalContent.JumpTo((BranchPlayUi?.GoalContainer ?? Node).Position, 0.5f, 1, 0.75f))
            .With(goalContent.ScaleTo(1.05f, 0.3f))
            .OnComplete(() =>
            {
                goalContent.Destroy();
                onComplete?.Invoke();
            });
    }

    private void InitLevelTargetImage(Goal goal, Node goalContainer, float x, float scale)
    {
        GameGoalBase widget = GameGoalBase.CreateForCard(goal.type, goalContainer).At(x, 0).Scaled(scale);
        widget.Setup(goal, goal.type == BlockType.Dice ? null : GoalIcons.For(goal));
        widget.UpdateGoal(goal.total, goal.total, 0, isInit: true);
        Goals.Add(widget);
    }
}
