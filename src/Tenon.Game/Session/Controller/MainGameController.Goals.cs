namespace Tenon.Game;

// Goal icons on their way from the board to the goal card.
public sealed partial class MainGameController
{
    /// <summary>A goal icon has reached the goal card: its counter drops, and the last one starts the win.</summary>
    public void AdditionTargetCount(BlockData? cell, int reduceCount, BlockType blockType)
    {
        if (reduceCount <= 0)
        {
            return;
        }

        List<Goal> goals = levelInfo.LevelGoals;
        for (int i = 0; i < goals.Count; i++)
        {
            if (goals[i].type != blockType)
            {
                continue;
            }

            if (cell is null || Counts(goals[i], cell.currentColor, cell.RandomPaintColor))
            {
                UpdateTargetText(i, goals[i], reduceCount);
            }

            CheckGameWin();
        }
    }

    /// <summary>Where the counter stands that an icon of this kind and colour will lower; zero when there is none.</summary>
    public Vector2 GetGoalPosition(BlockType goalType, BlockColor blockColor, PaintColorType paintColor)
    {
        int index = levelInfo.LevelGoals.FindIndex(goal => goal.type == goalType && Counts(goal, blockColor, paintColor));
        return mainGameUIController.Goals.ElementAtOrDefault(index)?.goalImg.Node.Position ?? Vector2.Zero;
    }

    public void UpdateTargetText(int pos, Goal goal, int reduceCount) =>
        mainGameUIController.UpdateLevelTargetText(pos, goal.total - goal.currentCount, goal.total, reduceCount);

    private static bool Counts(Goal goal, BlockColor blockColor, PaintColorType paintColor) => goal.type switch
    {
        BlockType.ColorChange or BlockType.RandomColor => goal.blockColor == blockColor,
        BlockType.PaintCan => goal.paintColor == paintColor,
        _ => true,
    };

    private void OnGoalCollected(BlockType blockType, int count) => gameCore.CheckGameWinOrNot(true);
}
