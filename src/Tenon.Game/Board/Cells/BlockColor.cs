namespace Tenon.Game;

/// <summary>The colour of a colour-change or random-colour block.</summary>
public enum BlockColor
{
    None,
    Red,
    Blue,
    Green,
    Orange,
    Yellow,
    Purple,
}
