using System.IO;
using System.Text.Json;

namespace Tenon.Game;

/// <summary>Records to and from JSON. Reading a damaged text throws a <see cref="JsonException"/>.</summary>
public static class JsonRecordSerializer
{
    public static string ConvertToJson<T>(T value, bool compressed) =>
        JsonSerializer.Serialize(value, compressed ? RecordJson.Compact : RecordJson.Indented);

    public static T? LoadJsonText<T>(string? text)
        where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<T>(text, RecordJson.Compact);
        }
        catch (NotSupportedException error)
        {
            // An abstract record whose text has lost its kind.
            throw new JsonException(error.Message, error);
        }
    }

    public static T? LoadJsonFromRes<T>(string path)
        where T : class => LoadJsonText<T>(Resources.Text(path));

    public static string SaveJsonFile<T>(string path, T value, bool compressed)
    {
        var text = ConvertToJson(value, compressed);
        File.WriteAllText(path, text + "\n");
        return text;
    }
}
