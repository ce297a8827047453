namespace Tenon.Game;

/// <summary>A block that counts only for the goal of its colour.</summary>
public class EhRandomColor(GameCore gameCore, BlockData blockData) : ClearableHandler(gameCore, blockData)
{
    public override int CollectGoal(Goal levelGoal) => levelGoal.blockColor == blockData.currentColor ? 1 : 0;
}
