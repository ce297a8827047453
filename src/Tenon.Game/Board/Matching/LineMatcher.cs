/*
 * Reduces the operation's cells to distinct line numbers, then walks each line from step 0 to the
 * board's side. A subclass supplies the axis: LineOf maps a cell to its line and CellOf maps line
 * and step back to a cell, so the two must agree. One unsuitable cell rejects the whole line.
 */
namespace Tenon.Game;

/// <summary>Finds the full lines, along one axis, that pass through the operation's cells.</summary>
public abstract class LineMatcher : Matcher
{
    public override bool Match(GameBoard board, OperationInfo operationInfo, out List<MatchInfo> matchInfos)
    {
        matchInfos = [];
        // A piece on (2,5), (3,5) and (4,5) tests row 5 once, but columns 2, 3 and 4. Cells off
        // the board are dropped first.
        foreach (var line in operationInfo.operationIndex.Where(cell => board.Contains(cell.x, cell.y)).Select(LineOf).Distinct())
        {
            if (MatchLine(board, operationInfo, line) is { } match)
            {
                matchInfos.Add(match);
            }
        }

        return matchInfos.Count > 0;
    }

    protected abstract int LineOf((int x, int y) cell);

    protected abstract (int x, int y) CellOf(int line, int step);

    private MatchInfo? MatchLine(GameBoard board, OperationInfo operation, int line)
    {
        var match = new MatchInfo();
        for (var step = 0; step < board.boardSize; step++)
        {
            var cell = CellOf(line, step);
            var index = board.IndexOf(cell.x, cell.y);
            // Decor is looked at before the block, so a block under decor is neither asked nor
            // listed.
            if (board.decorPlaceHolders[index] is { IsEmpty: false, decorData: { } decor })
            {
                if (board.GetDecorHandler(decor)?.CanJoinMatch() == false)
                {
                    return null;
                }

                match.matchDecors.Add(decor);
            }
            else if (board.placeHolders[index] is { IsEmpty: false, blockData: { } block })
            {
                if (board.GetElementHandler(block)?.CanJoinMatch() == false)
                {
                    return null;
                }

                match.matchBlocks.Add(block);
            }
            else if (!operation.isPreview || !operation.operationIndex.Contains(cell))
            {
                // Reached for an empty cell that no previewed piece would fill.
                return null;
            }
        }

        return match;
    }
}
