namespace Tenon.Game;

public sealed class SuperChestRewardModel : RewardModel
{
    /// <summary>The quest progress at which the reward is won.</summary>
    public int Progress;
}
