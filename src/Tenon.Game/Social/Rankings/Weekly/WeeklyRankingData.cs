namespace Tenon.Game;

/// <summary>The weekly ranking call's reply.</summary>
public sealed record WeeklyRankingData(FriendItem myItem, string expireTime, LastInfo myLastInfo, List<FriendItem> friendItems);
