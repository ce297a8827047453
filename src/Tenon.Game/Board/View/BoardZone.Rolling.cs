/*
 * Moves the block and cover views after the model has rolled. The public methods take cycles of
 * cell indices from RollCycles and hand them to Roll, which shifts the view arrays and starts the
 * movement at once. Roll doesn't wait for the end: a timer set for RollSeconds later runs the
 * callback, lowers IsRolling and, if asked, checks for lines.
 */
namespace Tenon.Game;

// The views' side of a roll. The model has already rolled; each operation answers how long the views take to follow.
public sealed partial class BoardZone
{
    private const float RollSeconds = CellArt.SlideSeconds;

    private const float ArrowPulseScale = 1.2f;

    /// <summary>Raised as a roll starts, with whether the level is already won.</summary>
    public event BoolEventHandle? OnBoardMove;

    /// <summary>
    /// True from the start of Roll until its timer has run the callback. IsBusy reads it, and Reset
    /// lowers it itself.
    /// </summary>
    public bool IsRolling { get; private set; }

    /// <param name="needCheckBoard">Clear the lines that the roll completes.</param>
    public float HorizontalRollingRight(bool isRow, Action? callback, bool needCheckBoard) =>
        Roll(RollCycles.Right(LevelInfo, isRow), callback, needCheckBoard);

    public float HorizontalRollingLeft(bool isRow, Action? callback, bool needCheckBoard) =>
        Roll(RollCycles.Left(LevelInfo, isRow), callback, needCheckBoard);

    public float VerticalRollingBottom(bool isClo, Action? callback, bool needCheckBoard) =>
        Roll(RollCycles.Down(LevelInfo, isClo), callback, needCheckBoard);

    public float VerticalRollingTop(List<int> unMovableCols, bool isClo, Action? callback, bool needCheckBoard)
    {
        var columns = RollCycles.Up(LevelInfo, isClo, unMovableCols);
        // A cell's index is x + y * width, so the remainder is the column: 58 on a board 8 wide
        // gives column 2.
        return Roll(columns, callback, needCheckBoard, column => miniGame.OnRollingUp(column[0] % width));
    }

    /// <summary>
    /// With an empty list no roll starts: the answer is 0 seconds and the callback is not called.
    /// </summary>
    public float CustomRolling(Action? callback, bool needCheckBoard) =>
        LevelInfo.CustomRollingDataLis is [] ? 0 : Roll(RollCycles.Custom(LevelInfo), callback, needCheckBoard);

    private float Roll(IEnumerable<int[]> cycles, Action? callback, bool needCheckBoard, Action<int[]>? onCycleRolled = null)
    {
        IsRolling = true;
        RollingAni();
        // A cycle of one cell has nowhere to move its view, so it is skipped and onCycleRolled is
        // not called for it.
        foreach (var cycle in cycles.Where(cycle => cycle.Length > 1))
        {
            RollCycle(cycle);
            onCycleRolled?.Invoke(cycle);
        }

        RollingBlocksEnd(callback, needCheckBoard);
        return RollSeconds;
    }

    private void RollCycle(int[] cycle)
    {
        // Both arrays shift before the loop, which then finds in a cell the view that now belongs
        // there and sends it to that cell's position.
        RollCycles.Advance(allBlock, cycle);
        RollCycles.Advance(allBlockCovers, cycle);
        foreach (var index in cycle)
        {
            var position = WoodPosArr[index % width, index / width];
            if (index == cycle[0])
            {
                // What wraps around would cross the whole board, so it jumps.
                allBlockCovers[index]?.SetLocalPosition(position.X, position.Y);
                allBlock[index]?.SetLocalPosition(position.X, position.Y);
            }
            else
            {
                allBlockCovers[index]?.SetLocalPositionWithTween(position.X, position.Y);
                allBlock[index]?.SetLocalPositionWithTween(position.X, position.Y);
            }
        }
    }

    private void RollingAni()
    {
        foreach (var arrow in mainGameUIController.arrowMoveDataLis)
        {
            var scale = arrow.Node.Scale;
            Tween.Sequence(arrow)
                .Then(arrow.ScaleTo(scale * ArrowPulseScale, RollSeconds / 2))
                .Then(arrow.ScaleTo(scale, RollSeconds / 2));
        }
    }

    private void RollingBlocksEnd(Action? callback, bool needCheckBoard)
    {
        CheckBlockShadows();
        OnBoardMove?.Invoke(GameCore.isGameWin);
        MainGameController.Instance.CheckGameEndAndShowDialog();
        Timer.Schedule(RollSeconds, () =>
        {
            // Runs while IsRolling is still true, so the board counts as busy during the callback;
            // the line check below comes after the flag has dropped.
            callback?.Invoke();
            IsRolling = false;
            if (needCheckBoard)
            {
                // An ordinary step, so colour-change blocks change once more after a roll.
                CheckExistMatches();
            }
        }, this);
    }
}
