using Tenon.Game.Kestrun;

namespace Tenon.Game;

/// <summary>Gathers the loose blocks in the four corners, about a quarter in each, and so frees the middle.</summary>
public sealed class WizardSkill : MoveBlocksSeriesSkill
{
    private const int Corners = 4;

    /// <summary>The views that the last release gave new cells. They have not moved yet.</summary>
    public List<BaseBlock> blocksToMove { get; private set; } = [];

    public static bool IsMovableBlock(BoardPlaceHolder holder) => !holder.IsEmpty && !IsUnMovableBlock(holder);

    public static bool IsUnMovableBlock(BoardPlaceHolder holder) => holder.blockData is
    { IsMoreSpaceBlock: true } or { IsAssociatedBlock: true } or { IsCoverOnly: true }
        or { Type: BlockType.FixedBlock or BlockType.Magnet or BlockType.Toy }
        or { Type: BlockType.Stickman or BlockType.LockBlock or BlockType.PaintCan };

    protected override void MoveBlocks()
    {
        blocksToMove = [];
        var board = gameCore.gameBoard;
        var loose = board.placeHolders.Where(IsMovableBlock).ToList();
        if (loose.Count == 0)
        {
            return;
        }

        CollectionHelper.Shuffle(loose);
        var cells = Array.ConvertAll(board.placeHolders, holder => IsUnMovableBlock(holder) ? holder : null);
        while (loose.Count > 0)
        {
            loose = DoMoveBlocks(DivideGroups(loose), cells, board.boardSize);
        }

        // The holders still bear their old coordinates, which is where their views are found.
        var views = Array.ConvertAll(cells, holder => holder == null ? null : boardZone.GetBlockByRowColumn(holder.x, holder.y));
        for (var index = 0; index < cells.Length; index++)
        {
            var holder = board.placeHolders[index] = cells[index] ?? new BoardPlaceHolder(board.boardSize, index);
            boardZone.allBlock[index] = views[index];
            if (!IsMovableBlock(holder))
            {
                continue;
            }

            holder.MovePosition(index % board.boardSize, index / board.boardSize);
            if (views[index] is { } view)
            {
                blocksToMove.Add(view);
            }
        }
    }

    /// <summary>Four equal shares, the last with the odd cells as well.</summary>
    private static List<BoardPlaceHolder>[] DivideGroups(List<BoardPlaceHolder> loose)
    {
        var share = Math.Max(1, loose.Count / Corners);
        int SizeOf(int corner) => corner == Corners - 1 ? loose.Count : share;
        return [.. Enumerable.Range(0, Corners).Select(corner => loose.Skip(corner * share).Take(SizeOf(corner)).ToList())];
    }

    /// <summary>
    /// Fills each quadrant with its group and whatever the one before had no room for. Answers the cells left over.
    /// </summary>
    private static List<BoardPlaceHolder> DoMoveBlocks(List<BoardPlaceHolder>[] groups, BoardPlaceHolder?[] cells, int width)
    {
        for (var corner = 0; corner < Corners; corner++)
        {
            foreach (var index in Quadrant(corner, width))
            {
                SetHolder(groups[corner], cells, index);
            }

            AdjustLastGroupRemain(groups, corner);
        }

        return groups[^1];
    }

    /// <summary>Gives a free cell to the first of the group.</summary>
    private static void SetHolder(List<BoardPlaceHolder> group, BoardPlaceHolder?[] cells, int index)
    {
        if (group.Count > 0 && cells[index] == null)
        {
            cells[index] = group[0];
            group.RemoveAt(0);
        }
    }

    private static void AdjustLastGroupRemain(List<BoardPlaceHolder>[] groups, int corner)
    {
        if (corner + 1 < Corners)
        {
            groups[corner + 1].AddRange(groups[corner]);
        }
    }

    /// <summary>
    /// A quadrant's cell indexes, row by row from its corner inwards: top left, top right, bottom left, bottom right.
    /// </summary>
    private static IEnumerable<int> Quadrant(int corner, int width)
    {
        var half = (width + 1) / 2;
        for (var down = 0; down < half; down++)
        {
            for (var across = 0; across < half; across++)
            {
                var x = corner % 2 == 0 ? across : width - 1 - across;
                var y = corner < 2 ? down : width - 1 - down;
                yield return x + y * width;
            }
        }
    }
}
