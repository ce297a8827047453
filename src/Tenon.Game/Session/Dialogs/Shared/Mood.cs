namespace Tenon.Game;

/// <summary>How the mascot takes what has happened.</summary>
public enum Mood
{
    Glad,
    Sad,
    Asleep,
}
