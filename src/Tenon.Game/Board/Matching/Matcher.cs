namespace Tenon.Game;

/// <summary>Finds one kind of match without changing the board.</summary>
public abstract class Matcher
{
    public abstract bool Match(GameBoard board, OperationInfo operationInfo, out List<MatchInfo> matchInfos);

    protected static bool HasDecor(GameBoard board, BlockData blockData) =>
        board.GetDecorPlaceholder(blockData.X, blockData.Y) is { HasDecor: true };
}
