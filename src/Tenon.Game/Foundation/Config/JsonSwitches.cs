using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Reads single members of a configuration text. A broken text counts as an empty one.</summary>
internal static class JsonSwitches
{
    public static JsonNode? Member(string? json, string name)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : (JsonNode.Parse(json) as JsonObject)?[name];
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A number, or a text holding one. Anything else is 0.</summary>
    public static int ToInt(JsonNode? member) => int.TryParse(member?.ToString(), CultureInfo.InvariantCulture, out var value) ? value : 0;
}
