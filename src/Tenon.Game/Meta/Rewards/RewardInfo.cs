namespace Tenon.Game;

/// <summary>One reward to show or fly in.</summary>
public sealed record RewardInfo(int count, RewardType type);
