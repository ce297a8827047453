using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Reads single members of a text from outside. A broken text counts as an absent one.</summary>
internal static class JsonSwitches
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static JsonObject? Parse(string? json)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : JsonNode.Parse(json, documentOptions: Strict) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static JsonNode? Member(string? json, string name) => Parse(json)?[name];

    /// <summary>A number, or a text holding one. Anything else is 0.</summary>
    public static int ToInt(JsonNode? member) =>
        int.TryParse(member?.ToString(), CultureInfo.InvariantCulture, out var value) ? value : 0;
}
