/*
 * Counts the player's crowns and sets rewards aside when the event ends. The base's countdown
 * leads to OnEventExpired, which appends a bundle of first-place rewards to a list in Prefs. The
 * bundles wait there, across several events if need be, until ClaimRewards hands them to
 * RewardsSavingManager and deletes the key.
 */
namespace Tenon.Game;

/// <summary>The event in which the player collects crowns.</summary>
public sealed class TimeLimitRankingManager() : SingleEventManager(EventsType.TimeLimitRanking)
{
    public const string PrefKeyScore = "time_limit_ranking_score";
    public const string PrefKeyReward = "time_limit_ranking_reward_";

    /// <summary>No list of rivals is fetched for this event, so the player always comes first.</summary>
    private const int Rank = 1;

    private int crowns;

    public static TimeLimitRankingManager Instance => Runtime.Local<TimeLimitRankingManager>();

    public int Crowns
    {
        // Zero in the field stands for not read yet, so the stored score is looked up until it is
        // something else.
        get => crowns != 0 ? crowns : crowns = Prefs.GetInt(PrefKeyScore);
        set => Prefs.SetInt(PrefKeyScore, crowns = value);
    }

    public void AddCrowns(int addNum) => Crowns += addNum;

    public override void OnEventExpired() => OnDateEnd();

    public void OnDateEnd()
    {
        var rewards = GameModelManager.Instance.GetTimeLimitRankingRewardsModel(row => row.Ranking == Rank);
        if (rewards.Count == 0)
        {
            return;
        }

        // Bundles still unclaimed are loaded first and written back with the new one, so one
        // waiting bundle becomes two instead of being overwritten.
        var bundles = LoadBundles();
        bundles.Add(new TmRankingRewardSaving { date = SyncData.Now, ranking = Rank, rewards = rewards });
        Prefs.SetString(PrefKeyReward, JsonRecordSerializer.ConvertToJson(bundles, compressed: true));
    }

    public bool HasRewards() => Prefs.HasKey(PrefKeyReward);

    public void ClaimRewards()
    {
        foreach (var bundle in LoadBundles())
        {
            RewardsSavingManager.Instance.SaveAll(bundle?.rewards ?? []);
        }

        Prefs.DeleteKey(PrefKeyReward);
    }

    /// <summary>
    /// An absent or damaged list gives an empty one. Single entries can still be null, which is why
    /// ClaimRewards checks each.
    /// </summary>
    private static List<TmRankingRewardSaving?> LoadBundles() =>
        StoredRecord.Parse<List<TmRankingRewardSaving?>>(PrefKeyReward, Prefs.GetString(PrefKeyReward)) ?? [];
}
