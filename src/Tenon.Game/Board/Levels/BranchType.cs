namespace Tenon.Game;

/// <summary>The variant of a level, which decides how it is won and lost.</summary>
public enum BranchType
{
    Main,
    LimitTime,
    LimitMoves,
    HighScore,
    Puzzle,
    PrisonBreak,
}
