namespace Tenon.Game;

/// <summary>The state of the level in play.</summary>
public enum MGameState
{
    Init,
    Running,
    Paused,
    End,
}
