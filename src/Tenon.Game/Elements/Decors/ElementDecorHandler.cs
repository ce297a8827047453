namespace Tenon.Game;

/// <summary>The rule of an overlay. A line that crosses it hits the decor, and not the block underneath.</summary>
public abstract class ElementDecorHandler(GameCore gameCore, DecorData decorData)
{
    public readonly GameCore gameCore = gameCore;
    public readonly GameBoard gameBoard = gameCore.gameBoard;
    public readonly DecorData decorData = decorData;

    public abstract int EliminatedLayer { get; }
    public bool CanBeEliminated => EliminatedLayer >= decorData.Layers;

    public abstract bool CanJoinMatch();

    public abstract void TryCollectGoal(out DecorGoalCollection? goalCollection);

    public virtual void OnMatched(MatchInfo matchInfo)
    {
    }

    public virtual void OnPreEliminate()
    {
    }

    /// <summary>Takes a layer off, and answers whether the decor absorbed the hit.</summary>
    public virtual bool OnEliminate(out DecorGoalCollection? goalCollection, out bool decorEliminated)
    {
        decorEliminated = decorData.Layers > 0;
        decorData.Layers--;
        TryCollectGoal(out goalCollection);
        return decorData.Layers >= EliminatedLayer;
    }

    /// <summary>A block under the decor has been removed.</summary>
    public virtual void OnBlockEliminated()
    {
    }

    public virtual void OnPostEliminate()
    {
    }

    public virtual void OnEliminateComplete()
    {
    }

    public virtual void OnHandleComplete()
    {
    }
}
