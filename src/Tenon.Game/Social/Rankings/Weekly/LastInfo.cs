namespace Tenon.Game;

/// <summary>How the player did in last week's ranking.</summary>
public sealed record LastInfo(string Starts, int Ranking, string RewardCoins, bool IsReceive, string Winner)
{
    /// <inheritdoc cref="FriendItem.ReturnMoney"/>
    public int ReturnMoney() => FriendItem.CoinsFor(Ranking);
}
