namespace Tenon.Game;

/// <summary>The rule of one cell. The board asks it what a hit does, and calls its hooks in the order they are listed here.</summary>
public abstract class ElementHandler(GameCore gameCore, BlockData blockData)
{
    public readonly GameBoard gameBoard = gameCore.gameBoard;
    public readonly BlockData blockData = blockData;
    public readonly GameCore gameCore = gameCore;
    public EhCover? ehCover = ElementsHandlerManager.CreateCoverHandler(gameCore, blockData);

    /// <summary>The bare cover whose cell the record moved onto, and whose cover it took on there.</summary>
    private BlockData? coverTakenOver;

    /// <summary>Whether a hit that gets past the cover removes the cell.</summary>
    public abstract bool CanBeEliminated();

    /// <summary>Whether the cell counts as filled. One that does not stops its row and its column from clearing.</summary>
    public abstract bool CanJoinMatch();

    /// <summary>Whether the cell is hit when a cell beside it is removed.</summary>
    public virtual bool CanBeNeighboringEliminated() => false;

    public virtual bool IsFallingCollect() => false;

    /// <summary>The piece that carried this cell has been placed.</summary>
    public virtual void OnCombined()
    {
    }

    /// <summary>Any piece has been placed; nothing has been matched yet.</summary>
    public virtual void OnWidgetCombined()
    {
    }

    /// <summary>Every hit, even one that the cover then absorbs.</summary>
    public virtual void OnMatched(MatchInfo matchInfo)
    {
    }

    /// <summary>Hands the hit to the cover, and answers whether the cover absorbed it.</summary>
    public virtual bool OnCoverEliminate(out CoverGoalCollection? goalCollection, out bool coverEliminated)
    {
        (goalCollection, coverEliminated) = (null, false);
        ehCover ??= ElementsHandlerManager.CreateCoverHandler(gameCore, blockData);
        if (ehCover != null && ehCover.OnEliminate(out goalCollection, out coverEliminated))
        {
            return true;
        }

        ehCover = null;
        return false;
    }

    /// <summary>A hit has got past the cover.</summary>
    public virtual void OnPreEliminate()
    {
    }

    /// <summary>The record is about to leave the board.</summary>
    public virtual void OnEliminate()
    {
    }

    public virtual void OnPostEliminate()
    {
    }

    /// <summary>How much this hit adds to a goal of the cell's own kind.</summary>
    public virtual int CollectGoal(Goal levelGoal) => 1;

    /// <summary>The whole match that removed the cell has been dealt with.</summary>
    public virtual void OnEliminateComplete()
    {
    }

    /// <summary>The end of every step, whether or not anything was cleared.</summary>
    public virtual void OnHandleComplete()
    {
    }

    /// <summary>Counts the element for its goal and takes it off the board, outside any match.</summary>
    protected void CollectAndLeave()
    {
        gameCore.CollectGoal(this, blockData, out _);
        var wasOnBoard = gameBoard.Holds(blockData);
        gameCore.TakeOff(blockData);
        if (wasOnBoard)
        {
            LeaveCover(blockData.X, blockData.Y);
        }
    }

    /// <summary>Whether the record has moved and its view has yet to follow.</summary>
    protected bool IsAheadOfView() => blockData.Position != (blockData.X, blockData.Y);

    /// <summary>Lifts the record off its cell and gives it a new place. Its view is still found where it was.</summary>
    protected void Lift(BoardPlaceHolder destination)
    {
        if (!IsAheadOfView())
        {
            blockData.SetUIPosition(blockData.X, blockData.Y);
        }

        gameBoard.RemoveBlock(blockData.X, blockData.Y);
        LeaveCover(blockData.X, blockData.Y);
        (blockData.X, blockData.Y) = (destination.x, destination.y);
    }

    /// <summary>Puts a lifted record on the cell that it was given, where it takes on a bare cover that lies there.</summary>
    protected void PutDown()
    {
        coverTakenOver = gameBoard.GetPlaceholder(blockData.X, blockData.Y)?.blockData is { IsCoverOnly: true } bare ? bare : null;
        gameBoard.AddBlock(blockData.X, blockData.Y, blockData, this);
    }

    protected void MoveTo(BoardPlaceHolder destination)
    {
        Lift(destination);
        PutDown();
    }

    /// <summary>
    /// A cover lies on its cell rather than on what stands there, so a cover that is still whole stays behind when the record
    /// moves on or leaves. Otherwise it would go off the board uncounted.
    /// </summary>
    private void LeaveCover(int x, int y)
    {
        var bare = coverTakenOver ?? new BlockData(x, y, BlockType.None);
        coverTakenOver = null;
        if (!blockData.HasCover)
        {
            return;
        }

        // A bare record that was taken over still holds the cover that it had then; the cover comes back from the element, so the
        // record must not bring its old copy onto the board with it.
        (bare.X, bare.Y, bare.hasEliminated, bare.CoverType, bare.CoverLayers) = (x, y, false, CoverType.None, 0);
        gameBoard.AddBlock(x, y, bare);
        gameCore.MoveCover(blockData, bare);
    }
}
