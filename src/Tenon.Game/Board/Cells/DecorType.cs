namespace Tenon.Game;

/// <summary>An overlay that hangs over cells and stays put when the board rolls.</summary>
public enum DecorType
{
    None,
    Curtain,
}
