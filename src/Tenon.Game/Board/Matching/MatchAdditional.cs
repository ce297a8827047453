namespace Tenon.Game;

/// <summary>The row and column that a hero's skill was aimed at.</summary>
public sealed class MatchAdditional
{
    public int row;
    public int column;
}
