/*
 * Adds no field to a reward row, but gives the common chest table its own row type.
 */
namespace Tenon.Game;

public sealed class CommonChestRewardModel : RewardModel;
