namespace Tenon.Game;

/// <summary>Stays until pigments of its colour have filled it.</summary>
public sealed class EhPaintCan(GameCore gameCore, BlockData blockData) : FixtureHandler(gameCore, blockData)
{
    // A line may cross a can whose last paint is still in the air; that must not count it.
    private bool isDelivered;

    public override int CollectGoal(Goal levelGoal) => isDelivered && levelGoal.paintColor == blockData.RandomPaintColor ? 1 : 0;

    public void UpdateLife() => blockData.Life--;

    public void ClearData()
    {
        if (blockData.Life > 0 || isDelivered)
        {
            return;
        }

        isDelivered = true;
        CollectAndLeave();
    }
}
