namespace Tenon.Game;

/// <summary>An amount of one <see cref="ItemModel"/>.</summary>
public class RewardModel : TableModel
{
    public const int CoinsItemId = 1;

    public int ItemId;
    public int Amount;
}
