namespace Tenon.Game;

/// <summary>A branch of side levels that leaves the main road at one level.</summary>
/// <param name="Levels">The numbers of its level files, in the order they are played.</param>
public sealed record SideRoad(int BranchId, int MainLevel, IReadOnlyList<int> Levels, SideRoadReward Reward);
