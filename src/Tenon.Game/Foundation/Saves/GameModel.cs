namespace Tenon.Game;

/// <summary>The board's size. The names are part of the save files' names.</summary>
public enum GameModel
{
    Ten = 1,
    Eight = 2,
}
