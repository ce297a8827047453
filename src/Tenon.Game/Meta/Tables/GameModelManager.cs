/*
 * Gives typed access to the tables of items, events, quests and rewards. Each property creates its
 * TableManager on the first read and keeps it in the matching field, so later reads share one
 * instance. The Get methods go through these properties, so a query can be what creates a table.
 */
namespace Tenon.Game;

/// <summary>The tables of events and rewards, each read on first use. Every query answers a new list, in file order.</summary>
public sealed class GameModelManager : Singleton<GameModelManager>
{
    private TableManager<ItemModel>? itemsTable;
    private TableManager<EventsModel>? eventsTable;
    private TableManager<EventsUnlockModel>? eventsUnlockTable;
    private TableManager<QuestModel>? dailyQuestTable;
    private TableManager<CommonChestRewardModel>? commonChestRewardsTable;
    private TableManager<SuperChestRewardModel>? superChestRewardsTable;
    private TableManager<TimeLimitRankingReward>? tmRankingRewardsTable;

    /// <summary>
    /// The string picks the table and need not match the property, as "EventsList" and
    /// "DailyQuestModel" below show. Renaming a property must therefore leave its string alone.
    /// </summary>
    public TableManager<ItemModel> ItemsTable => itemsTable ??= new("Items");

    public TableManager<EventsModel> EventsTable => eventsTable ??= new("EventsList");

    /// <summary>
    /// This table alone can be replaced from outside. The value set here answers later reads and
    /// GetEventsUnlockModel, and setting null makes the next read create the table anew.
    /// </summary>
    public TableManager<EventsUnlockModel> EventsUnlockTable
    {
        get => eventsUnlockTable ??= new("EventsUnlock");
        set => eventsUnlockTable = value;
    }

    public TableManager<QuestModel> DailyQuestTable => dailyQuestTable ??= new("DailyQuestModel");

    public TableManager<CommonChestRewardModel> CommonChestRewardsTable => commonChestRewardsTable ??= new("CommonChestRewards");

    public TableManager<SuperChestRewardModel> SuperChestRewardsTable => superChestRewardsTable ??= new("SuperChestRewards");

    public TableManager<TimeLimitRankingReward> TmRankingRewardsTable => tmRankingRewardsTable ??= new("TimeLimitRankingRewards");

    /// <summary>
    /// The filter is handed to the table as it stands, null included. For instance, item =&gt;
    /// item.Type == ItemType.Hero asks for the heroes.
    /// </summary>
    public List<ItemModel> GetItemsModels(Func<ItemModel, bool>? filter = null) => ItemsTable.GetAllModel(filter);

    public List<EventsModel> GetEventsListModel(Func<EventsModel, bool>? filter = null) => EventsTable.GetAllModel(filter);

    public List<EventsUnlockModel> GetEventsUnlockModel(Func<EventsUnlockModel, bool>? filter = null) =>
        EventsUnlockTable.GetAllModel(filter);

    public List<QuestModel> GetDailyQuestModel(Func<QuestModel, bool>? filter = null) => DailyQuestTable.GetAllModel(filter);

    public List<CommonChestRewardModel> GetCommonChestRewardsModel(Func<CommonChestRewardModel, bool>? filter = null) =>
        CommonChestRewardsTable.GetAllModel(filter);

    public List<SuperChestRewardModel> GetSuperChestRewardsModel(Func<SuperChestRewardModel, bool>? filter = null) =>
        SuperChestRewardsTable.GetAllModel(filter);

    public List<TimeLimitRankingReward> GetTimeLimitRankingRewardsModel(Func<TimeLimitRankingReward, bool>? filter = null) =>
        TmRankingRewardsTable.GetAllModel(filter);
}
