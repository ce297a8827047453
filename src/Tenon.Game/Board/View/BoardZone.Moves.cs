namespace Tenon.Game;

// What the chain of a move asks of the board.
public sealed partial class BoardZone
{
    private const float GameOverPauseSeconds = 0.2f;

    public void CheckAndEliminate(List<BoardPlaceHolder> allHintPlaces, bool isRollEnd) =>
        eliminator.CheckAndEliminate(allHintPlaces, null, isRollEnd);

    /// <summary>Looks for matches through every block.</summary>
    public void CheckExistMatches() =>
        eliminator.CheckExistMatches([.. Board.placeHolders.Where(holder => !holder.IsEmpty).Select(holder => (holder.x, holder.y))]);

    public void CheckExistMatches((int x, int y) position) => eliminator.CheckExistMatches([position]);

    public void HeroEliminate(List<MatchInfo> matchInfos, List<HandleEliminateInfo>? eliminateInfos) =>
        eliminator.HeroEliminate(matchInfos, eliminateInfos);

    public void OnAllMatchesAndEliminateDone(List<MatchInfo> matchInfos)
    {
        CheckBlockShadows();
        movesResponse.OnEliminatedComplete(matchInfos);
    }

    /// <summary>Tells the view of each record in a match, a multi-cell one only once.</summary>
    public void OnMatchBlocksComplete(MatchInfo match)
    {
        var distinct = new EliminateDistinct();
        foreach (var block in match.matchBlocks.Where(block => distinct.IsDistinct(block.Owner, block, match)))
        {
            ViewOf(block.Owner)?.OnMatchComplete(match);
        }
    }

    /// <summary>Takes a layer off the view of a cover that lay on an empty cell.</summary>
    public void HitBareCover(BlockData record)
    {
        if (shownCovers.Find(view => view.BlockData == record) is { } cover && cover.OnEliminate())
        {
            Forget(cover, allBlockCovers, shownCovers);
        }
    }

    /// <summary>Frees the cells of the cleared views, which recycle themselves. Whatever has landed there since stays.</summary>
    public void RemoveEliminatedBlocks(HandleEliminateInfo info)
    {
        foreach (var decor in info.eliminatedDecors)
        {
            if (GetDecorByRowColumn(decor.X, decor.Y) is { layers: <= 0 })
            {
                RemoveDecor(decor.X, decor.Y);
            }
        }

        foreach (var view in info.eliminatedBlocks.Where(block => block.hasEliminated).Select(ViewOf).OfType<BaseBlock>())
        {
            Vacate(allBlock, view);
        }
    }

    public void OnEliminateBlocksComplete(IEnumerable<BaseBlock> views)
    {
        foreach (var view in views.ToList())
        {
            view.OnEliminateComplete();
        }
    }

    /// <summary>Every view that is left hears, once, that the step cleared something.</summary>
    public void OnHandleCompletedWithMatched()
    {
        foreach (var view in StandingBlocks().Distinct())
        {
            view.OnHandleCompleteWithMatched();
        }
    }

    /// <summary>Every view hears that the step is over: decors first, and a multi-cell view once for each of its cells.</summary>
    public void OnHandleCompletedToUI()
    {
        foreach (var decor in allDecors)
        {
            decor?.OnHandleComplete();
        }

        StandingBlocks().ForEach(view => view.OnHandleComplete());
        shownBlocks.ToList().ForEach(view => view.CatchUpIfDisplaced());
    }

    public void OnGameOver(Action? callback)
    {
        QuietSound.Play(SoundConstants.Level_Fail);
        Timer.Schedule(GameOverPauseSeconds, callback, this);
    }

    public void GameEndAnim() => StandingBlocks().ForEach(view => view.OnEndAnim());
}
