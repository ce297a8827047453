namespace Tenon.Game;

/// <summary>The effect that goes with a paint colour.</summary>
public sealed record EffectPair(PaintColorType color, Template effect);
