namespace Tenon.Game;

/// <summary>Two magnets in one row or column clear it, full or not.</summary>
public sealed class MagnetDetector : Matcher
{
    /// <summary>Gives the largest match only. Lines that share no magnet with it are found by the re-check that follows.</summary>
    public override bool Match(GameBoard board, OperationInfo operationInfo, out List<MatchInfo> matchInfos)
    {
        List<MatchInfo> found = [];
        foreach (var (x, y) in operationInfo.operationIndex)
        {
            if (IsMagnet(board, x, y) && Match(board, x, y, out var throughCell))
            {
                found.AddRange(throughCell);
            }
        }
        matchInfos = [];
        if (found.Count == 0)
        {
            return false;
        }

        Kestrun.CollectionHelper.mOrderByDescending(found, match => match.matchBlocks.Count);
        var cells = found[0].matchBlocks;
        foreach (var other in found.Skip(1))
        {
            if (other.matchBlocks.Exists(cell => cell is { Type: BlockType.Magnet, HasCover: false } && cells.Contains(cell)))
            {
                cells.AddRange([.. other.matchBlocks.Except(cells)]);
            }
        }
        matchInfos.Add(found[0]);
        return true;
    }

    /// <summary>The row, the column or both through the magnet at a cell, as one match.</summary>
    public bool Match(GameBoard board, int x, int y, out List<MatchInfo> matchInfos)
    {
        matchInfos = [];
        if (!IsMagnet(board, x, y))
        {
            return false;
        }

        List<BlockData> cells = [], magnets = [];
        foreach (var holders in new[] { board.GetPlaceholderByRow(y, true), board.GetPlaceholderColumn(x, true) })
        {
            var line = holders.Select(holder => holder.blockData!).Where(cell => !HasDecor(board, cell)).ToList();
            var usable = line.FindAll(cell => cell.Type == BlockType.Magnet && IsExposed(board, cell));
            if (usable.Count < 2)
            {
                continue;
            }

            magnets.AddRange(usable);
            cells.AddRange(line);
        }
        if (cells.Count == 0)
        {
            return false;
        }

        // The links are drawn from the first magnet.
        magnets = [.. magnets.Distinct().OrderByDescending(magnet => magnet.X == x && magnet.Y == y)];
        matchInfos.Add(new MatchInfo(MatchType.Magnet, cells, magnets, []));
        return true;
    }

    private static bool IsMagnet(GameBoard board, int x, int y) => board.GetPlaceholder(x, y)?.blockType == BlockType.Magnet;

    private static bool IsExposed(GameBoard board, BlockData magnet) =>
        board.GetElementHandler(magnet)?.ehCover?.CanBeEliminated ?? true;
}
