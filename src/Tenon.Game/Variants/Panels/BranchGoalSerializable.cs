/*
 * Pairs level variants with their panels; CreateAll builds new panels on every call, so a caller
 * has to keep the result to go on using the same ones.
 */
namespace Tenon.Game;

/// <summary>A level variant and the panel that shows it.</summary>
public sealed record BranchGoalSerializable(BranchType branchType, BranchPlayUI branchPlayUi)
{
    public static IEnumerable<BranchGoalSerializable> CreateAll() =>
    [
        new(BranchType.Main, new MainBranchUI()),
        new(BranchType.LimitTime, new TimeBranchUI()),
        new(BranchType.LimitMoves, new MovesBranchUI()),
        new(BranchType.HighScore, new ScoreBranchUI()),
        new(BranchType.Puzzle, new BridgeBranchUI()),
        new(BranchType.PrisonBreak, new PrisonBreakBranchUI()),
    ];
}
