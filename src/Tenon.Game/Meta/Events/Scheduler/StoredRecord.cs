using System.Text.Json;

namespace Tenon.Game;

public static class StoredRecord
{
    /// <summary>The record in a stored JSON text. A damaged one is logged under its key and counts as absent.</summary>
    public static T? Parse<T>(string key, string text)
        where T : class
    {
        try
        {
            return JsonRecordSerializer.LoadJsonText<T>(text);
        }
        catch (JsonException error)
        {
            Log.Warning($"The stored \"{key}\" is damaged and is ignored: {error.Message}");
            return null;
        }
    }
}
