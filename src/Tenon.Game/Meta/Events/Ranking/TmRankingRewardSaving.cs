using System.Text.Json.Serialization;

namespace Tenon.Game;

/// <summary>The rewards of one ended ranking event, set aside until they are claimed.</summary>
public sealed class TmRankingRewardSaving
{
    [JsonConverter(typeof(RoundTripDateConverter))]
    public DateTime date;

    public int ranking;
    public List<TimeLimitRankingReward>? rewards;
}
