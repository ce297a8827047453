namespace Tenon.Game;

/// <summary>A daily quest. Its kind is that of its row, not its own <see cref="EventProgress.QuestType"/>.</summary>
public sealed class DailyQuestProgress : EventProgress
{
    public int QuestId;

    [NonSerialized]
    public QuestModel? QuestModel;
}
