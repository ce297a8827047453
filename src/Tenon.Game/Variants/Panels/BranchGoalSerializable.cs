namespace Tenon.Game;

/// <summary>A level variant and the panel that shows it.</summary>
public sealed record BranchGoalSerializable(BranchType branchType, BranchPlayUI branchPlayUi);
