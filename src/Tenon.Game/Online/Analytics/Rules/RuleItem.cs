namespace Tenon.Game;

/// <summary>One comparison of a rule: a variable, an operator and a number.</summary>
public sealed record RuleItem(string Name, string Symbol, float Value);
