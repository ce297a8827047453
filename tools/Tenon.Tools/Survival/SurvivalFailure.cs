namespace Tenon.Tools;

/// <summary>The game did something that a player must never meet.</summary>
public sealed class SurvivalFailure(string message) : Exception(message);
