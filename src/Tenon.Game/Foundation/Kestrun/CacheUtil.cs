using System.IO;
using System.Text.Json;

namespace Tenon.Game.Kestrun;

/// <summary>Keeps one record in a file of the data folder: its type's name on the first line, then its JSON.</summary>
public static class CacheUtil<T>
    where T : class
{
    private static string Heading => typeof(T).Name + "\n";

    public static string GetPath(string fileName) => Path.Join(Runtime.Current.DataFolder, fileName);

    /// <summary>Null when there is no file. One that is damaged, or holds another type, is set aside and counts as none.</summary>
    public static T? Load(string fileName) => SafeFile.ReadText(
        GetPath(fileName),
        text => text.StartsWith(Heading, StringComparison.Ordinal)
            ? JsonSerializer.Deserialize<T>(text[Heading.Length..], RecordJson.Compact)
            : null);

    public static void Save(T value, string fileName) =>
        SafeFile.WriteText(GetPath(fileName), Heading + JsonSerializer.Serialize(value, RecordJson.Compact));
}
