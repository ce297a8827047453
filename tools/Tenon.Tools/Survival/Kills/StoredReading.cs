namespace Tenon.Tools;

/// <summary>The stored state that a running game reported, when, counted from its launch, and in which of its steps.</summary>
/// <param name="Step">The game's step; what changes in one step changes together, as a spending and its goods do.</param>
public sealed record StoredReading(TimeSpan At, int Step, StoredState State);
