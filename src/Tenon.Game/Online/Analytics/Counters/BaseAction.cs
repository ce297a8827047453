/*
 * Raises a named counter by one per call, whatever the size of the action: spending 3 coins or 30
 * adds 1 either way. A key not stored yet reads as 0, so its first record gives 1.
 */
namespace Tenon.Game.Analytics;

/// <summary>Plain counters of user actions, kept in the key-value file.</summary>
public static class BaseAction
{
    public const string CoinSpendingsKey = "coin_spent_amount";
    public const string PlaysKey = "play_levels_count";
    public const string ChallengesKey = "challenge_cnt";

    public static void DoAction(string key) => RecordActionCount(key);

    public static int GetActionCount(string key) => KVStorage.GetInt(key, 0);

    public static void RecordActionCount(string key)
    {
        KVStorage.SetInt(key, GetActionCount(key) + 1);
        KVStorage.Flush();
    }
}
