namespace Tenon.Game;

/// <summary>One player in the weekly ranking.</summary>
public sealed record FriendItem
{
    public string Id { get; init; } = "";

    public string Name { get; init; } = "";

    /// <summary>The address of the profile picture.</summary>
    public string Pic { get; init; } = "";

    public int Stars { get; init; }

    public int HeadId { get; init; }

    public int Ranking { get; init; }

    private static ReadOnlySpan<int> TopTenCoins => [300, 250, 200, 100, 100, 50, 50, 50, 50, 50];

    public static string GetNotNullValue(string? text) => UserInfo.GetNotNullValue(text);

    /// <summary>The coins that this ranking earns, or -1 outside the top ten.</summary>
    public int ReturnMoney() => CoinsFor(Ranking);

    internal static int CoinsFor(int ranking) => ranking >= 1 && ranking <= TopTenCoins.Length ? TopTenCoins[ranking - 1] : -1;
}
