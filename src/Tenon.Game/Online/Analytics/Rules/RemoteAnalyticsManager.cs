using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Evaluates a rule: it holds when all the comparisons of any one of its groups hold.</summary>
public static class RemoteAnalyticsManager
{
    public static bool RuleFunction(string ruleJson) => ParseJson(ruleJson)?.Any(group => group.All(Holds)) ?? false;

    /// <summary>The rule's groups, or null when it is not an array of arrays.</summary>
    public static List<List<RuleItem>>? ParseJson(string json) =>
        LooseJson.Parse(json) is JsonArray groups && groups.All(group => group is JsonArray)
            ? [.. groups.Select(group => group.Elements().Select(ParseItem).ToList())]
            : null;

    public static bool SingleExpression(float variable, string symbol, float value) => symbol switch
    {
        ">" => variable > value,
        ">=" => variable >= value,
        "<" => variable < value,
        "<=" => variable <= value,
        "==" or "=" => (int)variable == (int)value,
        _ => false,
    };

    public static bool IsRuleContainVariable(string ruleJson, string variableName) =>
        ParseJson(ruleJson)?.Any(group => group.Any(item => item.Name == variableName)) ?? false;

    private static bool Holds(RuleItem item) => SingleExpression(ActionType.GetVariableValue(item.Name), item.Symbol, item.Value);

    private static RuleItem ParseItem(JsonNode item) =>
        new(item.TextAt("name"), item.TextAt("comparison"), (float)item.NumberAt("value"));
}
