namespace Tenon.Game;

/// <summary>What one piece of the map shows.</summary>
public sealed record PiecePlan(Landscape Landscape, Route Route, string Landmark);
