/*
 * Configures a chest quest that needs 40 surprises and keeps its progress under a key of its own.
 */
namespace Tenon.Game;

public sealed class SuperChestQuestManager()
    : ChestQuestManager(EventsType.SuperChestQuest, QuestType.CollectSurprise, total: 40, PrefKeyProgress_Super)
{
    public const string PrefKeyProgress_Super = "events_progress_super_chest_quest";

    public static SuperChestQuestManager Instance => Runtime.Local<SuperChestQuestManager>();
}
