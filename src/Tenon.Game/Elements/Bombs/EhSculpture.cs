namespace Tenon.Game;

/// <summary>Lines clear around it. Only rockets and heroes wear it down.</summary>
public sealed class EhSculpture : FixtureHandler
{
    public const int FullLife = 4;

    public EhSculpture(GameCore gameCore, BlockData blockData) : base(gameCore, blockData)
    {
        if (blockData.Life == 0)
        {
            blockData.Life = FullLife;
        }
    }

    public override int CollectGoal(Goal levelGoal) => blockData.Life <= 0 ? 1 : 0;

    /// <summary>Takes a life. A sculpture that is already broken ignores the hit.</summary>
    public void UpdateLifeData()
    {
        if (blockData.Life > 0 && --blockData.Life == 0)
        {
            CollectAndLeave();
        }
    }
}
