/*
 * Holds a season id and a rank, both fixed at construction, for a dialog to read.
 */
namespace Tenon.Game;

public sealed class RankingRewardDialogContext(int seasonId, int rank) : DialogContext
{
    public int rank { get; } = rank;

    public int seasonId { get; } = seasonId;
}
