/*
 * Owns one MatchDetector and one CombineDetector and passes each call to one of them, returning
 * its result and out lists unchanged. It keeps nothing about the board, which the caller hands in
 * every time, so rules belong in the detectors.
 */
namespace Tenon.Game;

/// <summary>The rules core's way in to the matchers and the placement test.</summary>
public sealed class MatchesHandler
{
    private readonly MatchDetector matchDetector = new();
    private readonly CombineDetector combineDetector = new();

    public bool HandleCombine(GameBoard board, WidgetCombineInfo combineInfo, out List<int> allHintWoodIndex) =>
        combineDetector.HandleCombine(board, combineInfo, out allHintWoodIndex);

    public bool HandleMatches(
        GameBoard board, OperationInfo operationInfo, out List<MatchInfo> matchInfos, out List<(int x, int y)> widgetJoinElimates) =>
        matchDetector.HandleMatches(board, operationInfo, out matchInfos, out widgetJoinElimates);

    public bool HandleSkillMatches(GameBoard board, HeroData heroData, out List<MatchInfo> matchInfos) =>
        matchDetector.HandleSkillMatches(board, heroData, out matchInfos);
}
