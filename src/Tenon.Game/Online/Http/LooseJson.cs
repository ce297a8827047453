using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Reads JSON that comes from outside: a missing member is empty or zero, and numbers may be quoted.</summary>
public static class LooseJson
{
    /// <summary>The document, or null when the text is not JSON.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The payload of a server reply, or null when it has none.</summary>
    public static JsonObject? Payload(string? reply) => Parse(reply).Member("data") as JsonObject;

    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    public static IEnumerable<JsonNode> Elements(this JsonNode? node) => (node as JsonArray)?.OfType<JsonNode>() ?? [];

    public static string TextAt(this JsonNode? node, string name) => (node.Member(name) as JsonValue)?.ToString() ?? "";

    public static double NumberAt(this JsonNode? node, string name) =>
        double.TryParse(node.TextAt(name), NumberStyles.Float, CultureInfo.InvariantCulture, out double number) ? number : 0;

    public static int IntAt(this JsonNode? node, string name) => (int)node.NumberAt(name);

    public static bool BoolAt(this JsonNode? node, string name) => node.TextAt(name) == "true" || node.IntAt(name) != 0;
}
