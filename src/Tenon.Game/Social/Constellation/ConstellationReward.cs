namespace Tenon.Game;

/// <summary>What each level of a constellation pays.</summary>
public sealed record ConstellationReward(int id, int rewardCoins, int rewardStars);
