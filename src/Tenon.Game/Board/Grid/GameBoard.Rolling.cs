namespace Tenon.Game;

// Rolling permutes the holders along cycles of cells. BoardZone moves the views along the same cycles.
public sealed partial class GameBoard
{
    private LevelInfo Level => gameCore.levelInfo;

    /// <param name="isRow">Roll only the rows that the level lists.</param>
    public void RollBlocksToRight(bool isRow) => Roll(RollCycles.Right(Level, isRow));

    public void RollBlocksToLeft(bool isRow) => Roll(RollCycles.Left(Level, isRow));

    /// <param name="isClo">Roll only the columns that the level lists.</param>
    public void RollingBlocksToBottom(bool isClo) => Roll(RollCycles.Down(Level, isClo));

    /// <summary>
    /// Rolls upwards, unless a line was cleared since the deal. The leftmost stickman of the top row holds his column still.
    /// </summary>
    public bool RollingBlocksToUp(out List<int> unMovableCols, bool isClo)
    {
        unMovableCols = [];
        if (gameCore.hasEliminatedInNewWidgets)
        {
            return false;
        }

        if (placeHolders.Take(boardSize).FirstOrDefault(holder => holder.blockType == BlockType.Stickman) is { } held)
        {
            unMovableCols.Add(held.x);
        }

        Roll(RollCycles.Up(Level, isClo, unMovableCols));
        return true;
    }

    public void CustomRolling() => Roll(RollCycles.Custom(Level));

    public void CustomRolling(List<int> rollingLis) => Roll([RollCycles.OnBoard(Level, rollingLis)]);

    private void Roll(IEnumerable<int[]> cycles)
    {
        foreach (var cycle in cycles)
        {
            RollCycles.Advance(placeHolders, cycle);
            foreach (var index in cycle)
            {
                placeHolders[index].MovePosition(index % boardSize, index / boardSize);
            }
        }
    }
}
