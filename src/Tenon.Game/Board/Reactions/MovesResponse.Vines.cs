/*
 * Grows the vines once a step has been played out. SpreadVine gathers the cells open to each vine
 * through CandidatesOf, covers one of them and raises the vine goal to match.
 */
namespace Tenon.Game;

// One vine grows by one cell at every step that cuts no vine.
public sealed partial class MovesResponse
{
    private void SpreadVine(List<MatchInfo> matchInfos)
    {
        // Tests the cover type alone, where IsVine also asks for HasCover, so a block that lost
        // its cover but kept the type still counts as cut.
        if (matchInfos.Exists(match => match.matchBlocks.Exists(block => block.CoverType == CoverType.Vine)))
        {
            return;
        }

        var shoots = Blocks(IsVine).Select(CandidatesOf).Where(candidates => candidates.Count > 0).ToList();
        if (shoots.Count == 0)
        {
            return;
        }

        // Picks a vine first, then its cell; the filter above keeps both lists from being empty.
        SetCover(Kestrun.CollectionHelper.GetRandomItem(Kestrun.CollectionHelper.GetRandomItem(shoots)), CoverType.Vine);

        var goals = boardZone.LevelInfo.LevelGoals;
        if (goals.Find(goal => goal.type == BlockType.Vine) is { } vines)
        {
            vines.total++;
            MainGameController.Instance.UpdateTargetText(goals.IndexOf(vines), vines, reduceCount: 0);
        }
    }

    /// <summary>The neighbours that a vine may grow into. One that already forms a line keeps to that line while it can.</summary>
    private List<BlockData> CandidatesOf(BlockData vine)
    {
        var neighbours = gameBoard.FindHolderNeighbors(vine.X, vine.Y).ToBlocks();
        var candidates = neighbours.FindAll(IsSpreadable);
        var alongRow = Continues(InRow);
        var alongColumn = Continues(block => !InRow(block));
        // Equal flags, both or neither, leave every candidate. With a vine at (2,4) and only (4,4)
        // open in the row, a vine at (3,4) takes (4,4), unless its column continues too.
        return alongRow == alongColumn ? candidates : candidates.FindAll(block => InRow(block) == alongRow);

        bool InRow(BlockData block) => block.Y == vine.Y;

        bool Continues(Predicate<BlockData> inLine) => neighbours.FindAll(inLine).Exists(IsVine) && candidates.Exists(inLine);
    }

    private static bool IsVine(BlockData block) => block is { HasCover: true, CoverType: CoverType.Vine };

    private bool IsSpreadable(BlockData block) =>
        block.IsBare() && gameBoard.GetElementHandler(block) is { } rule && rule.CanBeEliminated() && rule.CanJoinMatch();
}
