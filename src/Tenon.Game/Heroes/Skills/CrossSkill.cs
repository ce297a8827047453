namespace Tenon.Game;

/// <summary>Clears a row and a column; <see cref="ClownEmitter"/> shows it.</summary>
public sealed class CrossSkill : EliminateSeriesSkill;
