namespace Tenon.Game;

/// <summary>The colour of a paint can or pigment. It has no orange, so it cannot be cast to <see cref="BlockColor"/>.</summary>
public enum PaintColorType
{
    None,
    Red,
    Blue,
    Green,
    Yellow,
    Purple,
}
