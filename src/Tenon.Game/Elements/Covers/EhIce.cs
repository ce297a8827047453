namespace Tenon.Game;

/// <summary>Unlike the other covers, ice also absorbs the hit that breaks its last layer.</summary>
public sealed class EhIce(GameCore gameCore, BlockData blockData) : EhCover(gameCore, blockData)
{
    public override int EliminatedLayer => 0;

    public override BlockType GetGoalType() => BlockType.Ice;
}
