namespace Tenon.Game;

/// <summary>A layered obstacle lying on one cell.</summary>
public enum CoverType
{
    None,
    Ice,
    Bubble,
    Vine,
    Butterfly,
    MusicNote,
}
