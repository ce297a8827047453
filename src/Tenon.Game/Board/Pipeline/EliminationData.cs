namespace Tenon.Game;

/// <summary>The matches of one kind in a pass: the delay of the first, and how many there were.</summary>
public readonly record struct EliminationData(float delay, int strength);
