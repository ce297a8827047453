namespace Tenon.Game;

// Clearing matches. The element rules rely on the exact order of the hooks called here.
public sealed partial class GameCore
{
    /// <summary>The matches of the pass being cleared, or of the last one; null when that had none.</summary>
    public List<MatchInfo>? curMatchInfos;

    /// <summary>
    /// One logical step: clears the matches, re-checks the magnets (appending what that finds) and tells every rule that the
    /// step is over, also when nothing matched.
    /// </summary>
    public bool HandleEliminate(List<MatchInfo>? matchInfos, bool isRollEnd, out List<HandleEliminateInfo> handleEliminateInfoList)
    {
        handleEliminateInfoList = [];
        curMatchInfos = matchInfos is [] ? null : matchInfos;
        if (curMatchInfos is { } matches)
        {
            HandleEliminateWithMatchInfo(matches, out handleEliminateInfoList);
            matchesChecker.Check(out var magnetMatches, out var magnetInfos);
            matches.AddRange(magnetMatches);
            handleEliminateInfoList.AddRange(magnetInfos);
            hasEliminatedInNewWidgets = true;
        }

        OnHandleCompleted(isRollEnd);
        return matchInfos is [_, ..];
    }

    public bool HandleHeroEliminate(
        HeroData heroData, out List<MatchInfo> matchInfos, out List<HandleEliminateInfo> handleEliminateInfoList)
    {
        HandleSkillMatches(heroData, out matchInfos);
        return HandleEliminate(matchInfos, isRollEnd: false, out handleEliminateInfoList);
    }

    /// <summary>Clears the matches one after another and scores them together.</summary>
    public void HandleEliminateWithMatchInfo(List<MatchInfo> matchInfos, out List<HandleEliminateInfo> handleEliminateInfoList)
    {
        handleEliminateInfoList = [];
        var distinct = new EliminateDistinct();
        foreach (var match in matchInfos)
        {
            if (match.delegators.Exists(delegator => delegator.hasEliminated))
            {
                continue;
            }

            var info = new HandleEliminateInfo(match);
            DoEliminate(info, distinct);
            DoEliminateComplete(info);
            info.eliminatedDecors.ForEach(EliminateSpecifyDecorHandler);
            info.eliminatedBlocks.ForEach(EliminateSpecifyHandler);
            handleEliminateInfoList.Add(info);
        }

        CalculateScore(matchInfos);
    }

    public void CheckDecorAndEliminate(ElementDecorHandler handler, DecorData decor, HandleEliminateInfo info)
    {
        handler.OnMatched(info.matchInfo);
        handler.OnPreEliminate();
        handler.OnEliminate(out var goal, out _);
        if (decor.Layers <= 0)
        {
            EliminateSpecifyDecor(decor.X, decor.Y);
        }

        handler.OnPostEliminate();
        info.eliminatedDecors.Add(decor);
        if (goal != null)
        {
            CollectGoalForDecor(goal);
            info.decorGoals.Add(goal);
        }
    }

    /// <summary>One hit on a cell: the cover takes it first, and what gets through reaches the element.</summary>
    public void CheckCoverAndEliminate(ElementHandler handler, BlockData block, HandleEliminateInfo info)
    {
        handler.OnMatched(info.matchInfo);
        var isAbsorbed = handler.OnCoverEliminate(out var coverGoal, out var coverEliminated);
        gameBoard.NoticeHit(block, isAbsorbed);
        if (!isAbsorbed)
        {
            HitElement(handler, block, info);
        }

        if (coverEliminated)
        {
            info.coverBlocks.Add(block);
        }

        if (coverGoal != null && CollectGoalForCover(coverGoal) > 0)
        {
            info.coverGoals.Add(coverGoal);
        }
    }

    public void DoEliminateComplete(HandleEliminateInfo info)
    {
        foreach (var decor in info.eliminatedDecors)
        {
            gameBoard.GetDecorHandler(decor)?.OnEliminateComplete();
        }

        foreach (var block in info.eliminatedBlocks)
        {
            gameBoard.GetElementHandler(block)?.OnEliminateComplete();
            gameBoard.GetDecorHandler(gameBoard.GetDecorPlaceholder(block.X, block.Y)?.decorData)?.OnBlockEliminated();
        }
    }

    public void EliminateSpecifyBlock(int x, int y) => gameBoard.RemoveBlock(x, y)?.hasEliminated = true;

    public void EliminateSpecifyDecor(int x, int y) => gameBoard.RemoveDecor(x, y)?.hasEliminated = true;

    public void EliminateSpecifyHandler(BlockData block) => gameBoard.RemoveHandler(block);

    public void EliminateSpecifyDecorHandler(DecorData decor)
    {
        if (decor.Layers <= 0)
        {
            gameBoard.RemoveDecorHandler(decor);
        }
    }

    private void DoEliminate(HandleEliminateInfo info, EliminateDistinct distinct)
    {
        var match = info.matchInfo;
        foreach (var decor in match.matchDecors)
        {
            if (!decor.hasEliminated && distinct.IsDistinctDecor(decor.Owner, decor, match)
                && gameBoard.GetDecorHandler(decor.Owner) is { } handler)
            {
                CheckDecorAndEliminate(handler, decor.Owner, info);
            }
        }

        foreach (var block in match.matchBlocks)
        {
            // An element that jumped onto a bare cover earlier in the pass has taken over both its cell and the cover.
            if (block.IsCoverOnly && gameBoard.GetPlaceholder(block.X, block.Y)?.blockData != block)
            {
                continue;
            }

            // A multi-cell element that an earlier cell of the match took off keeps its rule until the match is done, but its
            // other cells are not hit again: a blast's square can read as a row and pass the distinct test through them.
            if (!block.hasEliminated && !block.Owner.hasEliminated && distinct.IsDistinct(block.Owner, block, match)
                && gameBoard.GetElementHandler(block.Owner) is { } handler)
            {
                CheckCoverAndEliminate(handler, block.Owner, info);
            }
        }

        HitNeighbours(info);
    }

    private void HitElement(ElementHandler handler, BlockData block, HandleEliminateInfo info)
    {
        handler.OnPreEliminate();
        if (handler.CanBeEliminated() || block.IsCoverOnly)
        {
            handler.OnEliminate();
            EliminateSpecifyBlock(block.X, block.Y);
            handler.OnPostEliminate();
            info.eliminatedBlocks.Add(block);
        }

        CollectGoal(handler, block, out var goal);
        if (goal != null)
        {
            info.elementGoals.Add(goal);
        }
    }

    /// <summary>Hits the elements that break next to a cleared cell. They do not pass the blow on.</summary>
    private void HitNeighbours(HandleEliminateInfo info)
    {
        var neighbours = info.eliminatedBlocks
            .Where(block => gameBoard.GetElementHandler(block)?.CanBeNeighboringEliminated() != true)
            .SelectMany(block => gameBoard.FindHolderNeighbors(block.X, block.Y))
            .Distinct()
            .ToBlocks();
        foreach (var neighbour in neighbours)
        {
            if (gameBoard.GetElementHandler(neighbour) is { } handler && handler.CanBeNeighboringEliminated())
            {
                info.neighborBlocks.Add(neighbour);
                CheckCoverAndEliminate(handler, neighbour, info);
            }
        }
    }

    /// <summary>A match that was skipped scores like the others.</summary>
    private void CalculateScore(List<MatchInfo> matchInfos)
    {
        var points = Scoreboard.PointsFor(matchInfos.Count);
        scoreboard.AddScore(points);
        scoreboard.AddTmpScore(points);
    }

    private void OnHandleCompleted(bool isRollEnd)
    {
        // Copies, because rules add and remove cells from these hooks.
        foreach (var handler in gameBoard.decorHandlers.Values.ToArray())
        {
            handler?.OnHandleComplete();
        }

        foreach (var handler in gameBoard.elementHandlers.Values.ToArray())
        {
            if (!(isRollEnd && handler is EhRainbowBall))
            {
                handler?.OnHandleComplete();
            }
        }

        ClearSharedData();
    }
}
