namespace Tenon.Game;

/// <summary>Clears columns.</summary>
public sealed class VerticalSkill : EliminateSeriesSkill;
