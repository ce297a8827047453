namespace Tenon.Game;

/// <summary>The rule of a cover. Its whole state is the cover type and the layers of the covered record.</summary>
public abstract class EhCover(GameCore gameCore, BlockData blockData)
{
    public readonly GameCore gameCore = gameCore;
    public readonly GameBoard gameBoard = gameCore.gameBoard;
    public readonly BlockData blockData = blockData;

    /// <summary>A hit is absorbed while it leaves at least this many layers.</summary>
    public virtual int EliminatedLayer => 1;

    public bool CanBeEliminated => EliminatedLayer >= blockData.CoverLayers;

    public abstract BlockType GetGoalType();

    /// <summary>Takes a layer off, and answers whether the hit ends here.</summary>
    public virtual bool OnEliminate(out CoverGoalCollection? goalCollection, out bool coverEliminated)
    {
        coverEliminated = blockData.CoverLayers > 0;
        blockData.CoverLayers--;
        TryCollectGoal(out goalCollection);
        return blockData.CoverLayers >= EliminatedLayer;
    }

    public virtual void TryCollectGoal(out CoverGoalCollection? goalCollection) =>
        goalCollection = blockData.CoverLayers == 0 ? new CoverGoalCollection(blockData, GetGoalType(), 1) : null;
}
