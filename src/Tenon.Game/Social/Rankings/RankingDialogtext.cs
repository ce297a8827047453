/*
 * Gives the leaderboard dialog its context type, which adds no data.
 */
namespace Tenon.Game;

public sealed class RankingDialogtext : DialogContext;
