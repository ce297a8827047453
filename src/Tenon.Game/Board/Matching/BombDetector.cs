namespace Tenon.Game;

/// <summary>Finds the timer bombs that have run out, anywhere on the board, and what their blasts reach.</summary>
public sealed class BombDetector : Matcher
{
    private const int BlastCells = 3;

    public override bool Match(GameBoard board, OperationInfo operationInfo, out List<MatchInfo> matchInfos)
    {
        matchInfos = [];
        foreach (var holder in board.placeHolders)
        {
            if (holder.blockData is { Type: BlockType.TimerBomb, Life: 0 } bomb)
            {
                matchInfos.Add(new MatchInfo(MatchType.Bomb, Blast(board, bomb), [bomb], null));
            }
        }

        return matchInfos.Count > 0;
    }

    /// <summary>A curtain shields what lies under it, except plain wood.</summary>
    private static List<BlockData> Blast(GameBoard board, BlockData bomb) =>
        board.GetBlocksByMatrix((bomb.X, bomb.Y), BlastCells)
            .FindAll(block => block == bomb || block is { Type: BlockType.Normal, HasCover: false } || !HasDecor(board, block));
}
