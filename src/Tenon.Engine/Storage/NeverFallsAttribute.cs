namespace Tenon.Engine;

/// <summary>
/// Marks the key of a stored fact that is the player's progress, on the constant that names it: once stored, the value
/// never falls, whatever happens to the game. A number only grows, a list keeps its members, a date moves on, a switch
/// once on stays on, and a key once stored stays. Tools that kill the game hold every such fact to it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NeverFallsAttribute : Attribute
{
    /// <summary>The constant starts a family of keys, one for each level, road or picture.</summary>
    public bool IsPrefix { get; init; }

    /// <summary>Progress lowers the number instead, as a flag of what is still to be shown.</summary>
    public bool Descends { get; init; }
}
