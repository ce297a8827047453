/*
 * Turns the branch reward JSON into a dictionary from branch id to rewards, with Load fetching the
 * text and Parse doing the work, so a repeated id throws.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Reads the reward that waits at the end of each branch.</summary>
public static class BranchRewardConfig
{
    private const string ResourcePath = "Config/branch_reward_config";

    /// <summary>
    /// The order here is the order of rewards in each branch's list.
    /// </summary>
    private static readonly (string Key, RewardType Type)[] Columns =
        [("coins", RewardType.Coins), ("rotate", RewardType.Rotate), ("change", RewardType.Change)];

    public static Dictionary<int, List<RewardInfo>> Load() => Parse(Resources.Text(ResourcePath)!);

    public static Dictionary<int, List<RewardInfo>> Parse(string json) =>
        JsonNode.Parse(json)!["context"]!.AsArray().ToDictionary(branch => Number(branch!["id"]!), branch => TranslateConfig(branch!));

    /// <summary>
    /// A missing, null or empty column gives no reward, so coins "50" with rotate "" yields one
    /// Coins entry of 50.
    /// </summary>
    private static List<RewardInfo> TranslateConfig(JsonNode branch) =>
    [
        .. Columns
            .Where(column => !string.IsNullOrEmpty(branch[column.Key]?.ToString()))
            .Select(column => new RewardInfo(Number(branch[column.Key]!), column.Type)),
    ];

    // A number may be written as text.
    private static int Number(JsonNode value) => int.Parse(value.ToString(), CultureInfo.InvariantCulture);
}
