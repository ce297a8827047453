namespace Tenon.Game;

/// <summary>The one bound of everything that the player counts up: coins, props and scores.</summary>
public static class Counts
{
    /// <summary>
    /// Nine digits: far past what play can earn, shown whole by every counter, and two such counts added still fit in an
    /// int. The game server holds cloud copies to the same bound.
    /// </summary>
    public const int Max = 999_999_999;

    /// <summary>A stored count within the bound: one written before there was a bound may lie outside it.</summary>
    public static int Bound(int count) => Math.Clamp(count, -Max, Max);

    /// <summary>The sum, stopped at the bound on either side instead of wrapping round.</summary>
    public static int Add(int count, int amount) => (int)Math.Clamp((long)count + amount, -Max, Max);
}
