namespace Tenon.Game;

/// <summary>What a leaderboard row shows.</summary>
public readonly record struct RankInfo(int ranking, string playerName, int score, string profileUrl);
