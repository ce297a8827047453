namespace Tenon.Engine;

public enum LogLevel
{
    Info,

    /// <summary>Trouble that was handled, such as a damaged file.</summary>
    Warning,

    /// <summary>A fault in the game. Tests and bots fail on it.</summary>
    Error,
}
