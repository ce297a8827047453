namespace Tenon.Game;

/// <summary>The summary of a player that feeds the leaderboard.</summary>
/// <param name="Name">The name that the leaderboard shows, sent when the player has just chosen it; otherwise the server keeps its own.</param>
public sealed record PlayerUserData(
    string UserId, int Coins, int CurChallengeMaxLevel, int CurNormalMaxLevel, int HighestScore, string? Name = null);
