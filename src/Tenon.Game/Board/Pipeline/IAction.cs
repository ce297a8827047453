namespace Tenon.Game;

/// <summary>One link of the chain that plays a move out over several frames.</summary>
public interface IAction
{
    /// <summary>Seconds of game time to wait before <see cref="Do"/>.</summary>
    float TimeDelay { get; }

    /// <summary>Runs the link and answers the next one, or null to end the chain.</summary>
    IAction? Do();
}
