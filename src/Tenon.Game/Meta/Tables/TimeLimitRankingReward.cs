/*
 * Extends a reward row, an item id with an amount, by the Ranking it belongs to.
 */
namespace Tenon.Game;

public sealed class TimeLimitRankingReward : RewardModel
{
    public int Ranking;
}
