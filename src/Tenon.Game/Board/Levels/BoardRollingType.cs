namespace Tenon.Game;

/// <summary>Whether every line rolls or only the listed ones.</summary>
public enum BoardRollingType
{
    FullRolling,
    CustomRolling,
}
