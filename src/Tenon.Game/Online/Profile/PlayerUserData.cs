namespace Tenon.Game;

/// <summary>The summary of a player that feeds the leaderboard.</summary>
public sealed record PlayerUserData(string UserId, int Coins, int CurChallengeMaxLevel, int CurNormalMaxLevel, int HighestScore);
