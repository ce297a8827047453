using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Forgiving reads of JSON members: what is missing or of the wrong kind reads as 0 or as empty.</summary>
internal static class JsonFields
{
    public static JsonNode? TryParse(string? json)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    public static int IntOf(this JsonNode? node, string name) => JsonSwitches.ToInt(node.Member(name));

    public static string TextOf(this JsonNode? node, string name) => node.Member(name)?.ToString() ?? "";

    public static IEnumerable<JsonNode?> ItemsOf(this JsonNode? node, string name) => node.Member(name) as JsonArray ?? [];
}
