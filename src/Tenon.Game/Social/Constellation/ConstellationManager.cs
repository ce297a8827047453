/*
 * Keeps the progress of the constellation event in UnlockStage and UnlockStar, which are loaded
 * from Prefs and saved there by AddStar. InitData reads the config and, if the event has started,
 * lets InitGroup choose the constellations of its unlock level and reset the progress when the
 * group has changed. ConstellationInfo reads both numbers back through Instance to tell what is
 * unlocked or collected, so its answers hold only after InitGroup. Setting either property
 * directly saves nothing.
 */
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>The constellation event: a pair of constellations, lit one after the other at a star a level.</summary>
public sealed class ConstellationManager() : SingleEventManager(EventsType.Constellation)
{
    public const int LevelRewardCoins = 15;
    public const int CompletionCoins = 600;

    private const int UnclaimedRefreshProps = 10;
    private const string ConfigPath = "Config/constellation_config";
    private const string StageKey = "constellation_stage";
    private const string StarKey = "constellation_star";
    private const string LastGroupKey = "constellation_last_ids_";
    private const string CompleteKey = "constellation_complete_";
    private const string PaidKey = "constellation_getreward_";

    public readonly OrderedDictionary<int, ConstellationInfo> ConstellationDict = [];
    public readonly List<ConstellationReward> ConstellationRewards = [];

    /// <summary>The running group, in stage order.</summary>
    public readonly List<ConstellationInfo> ConstellationInfos = [];

    public bool isJumpLevel;
    public int jumpLevelId = 1;

    public static ConstellationManager Instance => Runtime.Local<ConstellationManager>();

    /// <summary>The index of the constellation being lit.</summary>
    public int UnlockStage { get; set; }

    /// <summary>The stars lit in it.</summary>
    public int UnlockStar { get; set; }

    /// <summary>How many constellation levels lie before the running group.</summary>
    public int starLevelId { get; private set; }

    /// <summary>
    /// The pair has stages 0 and 1, so stage 2 means that both are lit.
    /// </summary>
    public bool IsFinished => UnlockStage > 1;

    /// <summary>
    /// Throws when the group is empty or UnlockStage has moved past its last constellation, so
    /// check the stage first, as AddStar does.
    /// </summary>
    public ConstellationInfo CurrentInfo => ConstellationInfos[UnlockStage];

    public override int relyLevelCount => 2;

    public override bool IsRelyLevel() => true;

    public void InitData()
    {
        ReadConfig();
        var events = EventsManager.Instance;
        if (events.IsEventStarted(EventsType.Constellation) && events.GetEventsUnlockModel(EventsType.Constellation) is { } row)
        {
            InitGroup(row.UnlockAtLevel);
        }
    }

    /// <summary>Makes the constellations of an unlock level the running group and reads the progress in it.</summary>
    public void InitGroup(int unlockLevel)
    {
        UnlockStage = Prefs.GetInt(StageKey);
        UnlockStar = Prefs.GetInt(StarKey);
        // The default rewards that ReadConfig loaded give way here to one reward for each
        // constellation of the group.
        ConstellationRewards.Clear();
        ConstellationInfos.Clear();
        foreach (var info in ConstellationDict.Values.Where(info => info.startLevelId == unlockLevel))
        {
            info.CreateData(ConstellationInfos.Count, new ConstellationReward(info.id, LevelRewardCoins, rewardStars: 1));
            ConstellationRewards.Add(info.reward);
            ConstellationInfos.Add(info);
        }

        // Both calls look at the first constellation of the group, so they have to follow the loop
        // that fills it.
        GetLastConstellationId();
        InitStartLevelId();
    }

    /// <summary>
    /// Counts from 1 across all groups. With 12 levels before the group, a first constellation of 6
    /// stars completed and 2 stars lit in the second, the level is 12 + 6 + 2 + 1 = 21. At stage 0
    /// the index is -1, which yields null and adds nothing.
    /// </summary>
    public int GetCurrentConstellationLevel() =>
        starLevelId + (ConstellationInfos.ElementAtOrDefault(UnlockStage - 1)?.nodeCount ?? 0) + UnlockStar + 1;

    public void AddStar(int count)
    {
        int lastStage = ConstellationInfos.Count - 1;
        // The first test also covers an empty group, where lastStage is -1, and it must stay ahead
        // of CurrentInfo, which would throw.
        if (UnlockStage > lastStage || (UnlockStage == lastStage && UnlockStar >= CurrentInfo.nodeCount))
        {
            return;
        }

        UnlockStar += count;
        // Surplus stars carry over: 5 lit of 6 plus 2 more leaves 1 in the next constellation.
        // Subtract before moving the stage, because CurrentInfo follows UnlockStage.
        if (UnlockStar >= CurrentInfo.nodeCount)
        {
            UnlockStar -= CurrentInfo.nodeCount;
            UnlockStage++;
        }

        Save();
    }

    /// <summary>
    /// HasRewardNotGot looks for this mark to find the gifts that are still to be paid.
    /// </summary>
    public void SetLastComplete(int id) => Prefs.SetInt(CompleteKey + id, 1);

    public void RecordReward(int id) => Prefs.SetInt($"constellation_last_reward_{id}", 1);

    public string GetRewardKeyById(int id) => $"constellation_extra_rewards_{id}";

    /// <summary>
    /// Marks the gifts as paid in the same call that reports them, so the caller must hand out the
    /// amounts: asking again gives false. Two unpaid constellations make 1200 coins and 20
    /// refreshes.
    /// </summary>
    public override bool HasRewardNotGot(out int coinNum, out int changeNum, out int rotateNum)
    {
        // The list is fixed before the marks are written. A lazy query counted afterwards would
        // find nothing unpaid.
        var unpaid = ConstellationDict.Keys.Where(id => Prefs.HasKey(CompleteKey + id) && !Prefs.HasKey(PaidKey + id)).ToList();
        unpaid.ForEach(id => Prefs.SetInt(PaidKey + id, 1));
        (coinNum, changeNum, rotateNum) = (unpaid.Count * CompletionCoins, unpaid.Count * UnclaimedRefreshProps, 0);
        return unpaid.Count > 0;
    }

    private void ReadConfig()
    {
        ConstellationDict.Clear();
        ConstellationRewards.Clear();
        ConstellationInfos.Clear();
        var config = JsonNode.Parse(Resources.Text(ConfigPath) ?? throw new InvalidOperationException($"{ConfigPath} is missing."));
        foreach (var info in config.Member("constellations").Elements().Select(row => new ConstellationInfo(row)))
        {
            // Add throws on a repeated id. The order of the config is kept, and it later decides
            // the stages in a group.
            ConstellationDict.Add(info.id, info);
        }

        ConstellationRewards.AddRange(config.Member("default").Elements()
            .Select(row => new ConstellationReward(row.IntAt("id"), row.IntAt("rewardCoins"), row.IntAt("rewardStars"))));
    }

    private void InitStartLevelId()
    {
        if (ConstellationInfos is [var first, ..])
        {
            // Relies on ids that rise through the config, since the sum stops at the first id that
            // is not smaller. Constellations 1 and 2 with 6 stars each put 12 levels before a
            // group that starts at 3.
            starLevelId = ConstellationDict.Values.TakeWhile(info => info.id < first.id).Sum(info => info.nodeCount);
        }
    }

    /// <summary>Starts from nothing when the group is not the one seen last.</summary>
    private void GetLastConstellationId()
    {
        if (!Prefs.HasKey(LastGroupKey))
        {
            StartAfresh(firstId: 1);
        }
        else if (ConstellationInfos is [var first, ..] && first.id != Prefs.GetInt(LastGroupKey))
        {
            StartAfresh(first.id);
        }
    }

    private void StartAfresh(int firstId)
    {
        Prefs.SetInt(LastGroupKey, firstId);
        (UnlockStage, UnlockStar) = (0, 0);
        Save();
    }

    private void Save()
    {
        Prefs.SetInt(StageKey, UnlockStage);
        Prefs.SetInt(StarKey, UnlockStar);
        Prefs.Save();
    }
}
