/*
 * Reads and writes levels as compact JSON that stays easy to compare line by line. ToJson drops
 * the fields that equal those of a newly made record, and does the same inside the lists of goals,
 * blocks, decors and widgets. Parse gets the dropped values back from the records' own defaults,
 * so changing a default also changes what existing files mean.
 */
using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tenon.Tools;

/// <summary>Level files as text: one field to a line, one board row to a line, and nothing that has its default value.</summary>
public static class LevelFile
{
    public static string PathOf(LevelId level) => Path.Combine(TestApp.Library.Folder, level.ResourcePath + ".json");

    /// <exception cref="JsonException">The text is no level.</exception>
    public static MainGameLevelData Parse(string json) =>
        JsonSerializer.Deserialize<MainGameLevelData>(json, RecordJson.Compact) ?? throw new JsonException("The file is empty.");

    public static string ToJson(MainGameLevelData level)
    {
        var fields = WithoutDefaults(level);
        Shorten(nameof(level.Goals), level.Goals, nameof(Goal.type));
        Shorten(nameof(level.AllBlock), level.AllBlock, nameof(BlockData.X), nameof(BlockData.Y));
        Shorten(nameof(level.AllDecors), level.AllDecors, nameof(DecorData.X), nameof(DecorData.Y));
        Shorten(nameof(level.Widgets), level.Widgets);
        Shorten(nameof(level.FixedWidgets), level.FixedWidgets);
        return $"{{\n{string.Join(",\n", fields.Select(field => $"  \"{field.Key}\": {Format(field.Key, field.Value!)}"))}\n}}\n";

        // Replaces a list already in fields with one of shortened records. The kept names are
        // written even at their default, so a block at X 0 still states its place.
        void Shorten<T>(string name, List<T> records, params string[] kept) where T : new()
        {
            if (records.Count > 0)
            {
                fields[name] = new JsonArray([.. records.Select(record => WithoutDefaults(record, kept))]);
            }
        }
    }

    private static JsonObject WithoutDefaults<T>(T record, params string[] kept) where T : new()
    {
        var fields = JsonSerializer.SerializeToNode(record, RecordJson.Compact)!.AsObject();
        // Walks the blank record's fields, as removing from the object being enumerated would
        // fail. Values are compared as JSON text, so lists match by content.
        foreach (var (name, value) in Blank<T>.Fields)
        {
            if (!kept.Contains(name) && fields[name]!.ToJsonString() == value)
            {
                fields.Remove(name);
            }
        }

        return fields;
    }

    private static string Format(string name, JsonNode value)
    {
        if (name != nameof(MainGameLevelData.AllBlock))
        {
            return value.ToJsonString();
        }

        // Relies on Y being kept in each block. Rows come in the order in which they first appear,
        // so blocks not sorted by row would change places in the file.
        var rows = value.AsArray().GroupBy(cell => (int)cell![nameof(BlockData.Y)]!, cell => cell!.ToJsonString());
        return $"[\n{string.Join(",\n", rows.Select(row => "    " + string.Join(',', row)))}\n  ]";
    }

    /// <summary>
    /// Worked out once for each record type, on first use.
    /// </summary>
    private static class Blank<T> where T : new()
    {
        public static readonly (string Name, string Json)[] Fields =
            [.. JsonSerializer.SerializeToNode(new T(), RecordJson.Compact)!.AsObject()
                .Select(field => (field.Key, field.Value!.ToJsonString()))];
    }
}
