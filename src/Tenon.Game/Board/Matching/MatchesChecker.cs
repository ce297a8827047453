namespace Tenon.Game;

/// <summary>After a pass, looks once more at the lines through every magnet: one pass fires only one magnet match.</summary>
public sealed class MatchesChecker(GameCore gameCore)
{
    public void Check(out List<MatchInfo> matchInfos, out List<HandleEliminateInfo> handleEliminateInfoList)
    {
        var magnets = gameCore.gameBoard.placeHolders.Where(holder => holder.blockType == BlockType.Magnet);
        DoCheckMatches([.. magnets.Select(holder => (holder.x, holder.y))], out matchInfos, out handleEliminateInfoList);
    }

    /// <summary>Matches through the given cells and clears what it finds as a pass of its own, with its own score.</summary>
    public void DoCheckMatches(
        List<(int x, int y)> newBlockPos, out List<MatchInfo> matchInfos, out List<HandleEliminateInfo> handleEliminateInfoList)
    {
        matchInfos = [];
        handleEliminateInfoList = [];
        if (newBlockPos.Count > 0 && gameCore.HandleMatches(new OperationInfo { operationIndex = newBlockPos }, out matchInfos, out _))
        {
            gameCore.HandleEliminateWithMatchInfo(matchInfos, out handleEliminateInfoList);
        }
    }
}
