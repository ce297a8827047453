/*
 * Finds a way between two records over the board's cells. Navigation clears the back links, Search
 * spreads out from the walker's cell and Visit links each new cell to the one it was reached from;
 * the links are then followed back from the target. Those links live on the board's own cells, so
 * each search overwrites the last one's.
 */
namespace Tenon.Game;

/// <summary>A best-first search through empty cells and doors. It finds a way if there is one, not always the shortest.</summary>
public sealed class PathSearch(GameBoard board)
{
    private readonly List<BoardPlaceHolder> open = [];
    private readonly HashSet<BoardPlaceHolder> closed = [];
    private (int X, int Y) from;
    private (int X, int Y) to;

    /// <summary>The cells from the first step to the target itself, or null when the target is walled off.</summary>
    public List<BoardPlaceHolder>? Navigation(BlockData walker, BlockData target)
    {
        from = (walker.X, walker.Y);
        to = (target.X, target.Y);
        // A link left on the start cell by an earlier search would carry the walk back beyond the
        // start.
        foreach (var holder in board.placeHolders)
        {
            holder.preHolder = null;
        }

        if (Search(board.placeHolders.First(holder => (holder.x, holder.y) == from)) is not { } found)
        {
            return null;
        }

        var path = new List<BoardPlaceHolder>();
        // The start is the one reached cell without a link, so the walk ends there and leaves it
        // out. A walker already on the target's cell gets null, as the start is closed before the
        // target is looked for.
        for (var step = found; step.preHolder != null; step = step.preHolder)
        {
            path.Add(step);
        }

        path.Reverse();
        return path;
    }

    private BoardPlaceHolder? Search(BoardPlaceHolder start)
    {
        BoardPlaceHolder? found = null;
        closed.Clear();
        // The open list needs no clearing, since the loop ends only when it is empty. It does not
        // stop at the target but goes through all reachable cells.
        open.Add(start);
        while (open.Count > 0)
        {
            Kestrun.CollectionHelper.mOrderBy(open, Manhattan);
            var current = open[0];
            open.RemoveAt(0);
            closed.Add(current);
            foreach (var neighbour in board.FindHolderNeighbors(current.x, current.y))
            {
                Visit(neighbour, current);
            }

            found = open.Find(CheckIsTarget) ?? found;
        }

        return found;
    }

    private void Visit(BoardPlaceHolder cell, BoardPlaceHolder current)
    {
        if (!CheckHolderCanPass(cell) || closed.Contains(cell))
        {
            return;
        }

        if (!open.Contains(cell))
        {
            cell.preHolder = current;
            open.Add(cell);
        }
        else if (Manhattan(cell) < Manhattan(current))
        {
            cell.preHolder = current;
        }
    }

    /// <summary>
    /// The target's cell is let through by name, because the person or cover standing on it would
    /// otherwise block the way.
    /// </summary>
    private bool CheckHolderCanPass(BoardPlaceHolder cell) => cell.IsEmpty || CheckIsTarget(cell) || cell.blockType == BlockType.Door;

    private bool CheckIsTarget(BoardPlaceHolder cell) => (cell.x, cell.y) == to;

    /// <summary>
    /// Adds the distances to both ends. From (0,0) to (3,0), cell (1,0) scores 1 + 2 = 3 and the
    /// detour (1,1) scores 2 + 3 = 5.
    /// </summary>
    private int Manhattan(BoardPlaceHolder cell) =>
        Math.Abs(cell.x - from.X) + Math.Abs(cell.y - from.Y) + Math.Abs(cell.x - to.X) + Math.Abs(cell.y - to.Y);
}
