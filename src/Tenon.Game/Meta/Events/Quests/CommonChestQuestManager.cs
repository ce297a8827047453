/*
 * Configures a chest quest that needs 10 stars and keeps its progress under a key of its own.
 */
namespace Tenon.Game;

public sealed class CommonChestQuestManager()
    : ChestQuestManager(EventsType.CommonChestQuest, QuestType.CollectStar, total: 10, PrefKeyProgress_Common)
{
    public const string PrefKeyProgress_Common = "events_progress_common_chest_quest";

    public static CommonChestQuestManager Instance => Runtime.Local<CommonChestQuestManager>();
}
