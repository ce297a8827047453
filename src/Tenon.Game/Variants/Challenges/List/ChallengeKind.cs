/*
 * Names the challenges. Values start at 1, so an unset kind is none of them, though lookups treat
 * it as HighScore.
 */
namespace Tenon.Game;

public enum ChallengeKind
{
    HighScore = 1,
    WinStreak = 2,
    MasterJigsaw = 3,
}
