namespace Tenon.Game;

/// <summary>A quest that a day can draw.</summary>
public sealed class QuestModel : TableModel
{
    /// <summary>The number of a <see cref="Game.QuestType"/>.</summary>
    public int QuestType;

    public int Total;
    public int RewardItem;
    public int RewardCount;
}
