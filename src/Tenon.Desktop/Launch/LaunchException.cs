namespace Tenon.Desktop;

/// <summary>The game can't start, for a reason that the player can mend. The message is all that is shown.</summary>
public sealed class LaunchException(string message) : Exception(message);
