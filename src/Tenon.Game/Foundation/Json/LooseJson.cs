using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Reads JSON that comes from outside: a missing member is empty or zero, and numbers may be quoted.</summary>
public static class LooseJson
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>The document, or null when the text is not JSON.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : JsonNode.Parse(text, documentOptions: Strict);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The payload of a server reply, or null when it has none.</summary>
    public static JsonObject? Payload(string? reply) => Parse(reply).Member("data") as JsonObject;

    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    public static IEnumerable<JsonNode> Elements(this JsonNode? node) => (node as JsonArray)?.OfType<JsonNode>() ?? [];

    /// <summary>The value when it reads as a whole number that an int holds, else 0: 1.5 is no more 1 than "yes" is.</summary>
    public static int ToInt(this JsonNode? value) =>
        int.TryParse(ToText(value), NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : 0;

    public static string TextAt(this JsonNode? node, string name) => ToText(node.Member(name));

    public static double NumberAt(this JsonNode? node, string name) => ToNumber(node.Member(name));

    public static int IntAt(this JsonNode? node, string name) => node.Member(name).ToInt();

    public static bool BoolAt(this JsonNode? node, string name) => node.TextAt(name) == "true" || node.IntAt(name) != 0;

    private static double ToNumber(JsonNode? value) =>
        double.TryParse(ToText(value), NumberStyles.Float, CultureInfo.InvariantCulture, out double number) ? number : 0;

    private static string ToText(JsonNode? value)
    {
        try
        {
            return (value as JsonValue)?.ToString() ?? "";
        }
        catch (InvalidOperationException)
        {
            // An escape for half a character passes the parser and fails only here.
            return "";
        }
    }
}
