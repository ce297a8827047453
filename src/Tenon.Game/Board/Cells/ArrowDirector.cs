namespace Tenon.Game;

/// <summary>The side a jigsaw half points to.</summary>
public enum ArrowDirector
{
    None,
    Top,
    Bottom,
    Left,
    Right,
}
