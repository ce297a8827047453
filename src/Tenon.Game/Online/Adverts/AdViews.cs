namespace Tenon.Game;

/// <summary>The advert placements, by the ids that the native side knows them under.</summary>
public static class AdViews
{
    public const int Revive = 1;
    public const int Interstitial = 2;
    public const int ShopCoins = 3;
    public const int DoubleReward = 4;
}
