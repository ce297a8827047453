namespace Tenon.Game;

/// <summary>The direction of a special bomb.</summary>
public enum BombDirector
{
    None,
    Horizontal,
    Vertical,
}
