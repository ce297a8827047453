namespace Tenon.Game;

/// <summary>Clears scattered cells; <see cref="Guitarist"/> shows it.</summary>
public sealed class GuitaristSkill : EliminateSeriesSkill;
