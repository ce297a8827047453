namespace Tenon.Game;

/// <summary>
/// Counts the goals among cells visited in turn. A goal that is collected by falling counts for the cell that holds it up.
/// </summary>
internal sealed class GoalTally
{
    private readonly List<(int X, int Y)> pending = [];

    /// <summary>What clearing this cell is worth.</summary>
    public int Visit(BlockData block, bool isGoal, bool falls)
    {
        if (isGoal && falls)
        {
            pending.Add((block.X, block.Y));
        }

        return (isGoal && !falls ? 1 : 0) + (pending.Remove((block.X, block.Y - 1)) ? 1 : 0);
    }
}
