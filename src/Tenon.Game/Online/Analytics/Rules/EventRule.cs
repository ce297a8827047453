namespace Tenon.Game;

/// <summary>When a remotely configured event fires, and under which names it is reported.</summary>
/// <param name="rules">The condition as JSON text, for <see cref="RemoteAnalyticsManager.RuleFunction"/>.</param>
public sealed record EventRule(string fbName, string adwName, bool repeated, string rules)
{
    public override string ToString() => $"fbName:{fbName} adwName:{adwName} repeated:{repeated} rules:{rules}";
}
