using System.Globalization;
using System.IO;
using System.Text.Json;

namespace Tenon.Engine;

/// <summary>
/// Whole numbers, floats and texts by key, in one JSON file. A value of another type than the game reads it as is damage,
/// as <see cref="StoredTable"/> tells.
/// </summary>
public sealed class PreferenceStore : IStoredFile
{
    public const string FileName = "preferences.json";

    // Real time, not steps: a slow computer takes fewer of those.
    private const double SaveDelaySeconds = 0.5;

    private readonly RuntimeClock clock;
    private readonly SaveGroup saves;
    private StoredTable? loaded;

    /// <summary>The real time at which to write; null while no write is due.</summary>
    private double? saveAt;
    private bool isChanged;

    public PreferenceStore(string dataFolder, RuntimeClock clock, SaveGroup saves)
    {
        Path = System.IO.Path.Combine(dataFolder, FileName);
        (this.clock, this.saves) = (clock, saves);
        saves.Join(this);
    }

    public string Path { get; }

    public bool IsChanged => isChanged;

    private StoredTable Table => loaded ??= new StoredTable(Path, saves, Parse, Replaced);

    private Dictionary<string, object> Values => Table.Values;

    /// <summary>Every value as the game holds it now, whether or not it has reached the disk yet.</summary>
    public IReadOnlyDictionary<string, object> Entries => Values;

    public T Get<T>(string key, T fallback) => Table.TryGet(key, out T value) ? value : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        Runtime.CurrentOrNull?.NoteStoring(FileName, key);
        if (Table.Remove(key))
        {
            MarkChanged();
        }
    }

    public void DeleteAll()
    {
        Runtime.CurrentOrNull?.NoteStoring(FileName, "");
        Table.Clear();
        MarkChanged();
    }

    /// <summary>Called once a frame: gathers a burst of changes into one write, half a second after the first.</summary>
    public void Step()
    {
        if (clock.RealTime + RuntimeClock.ToleranceSeconds >= saveAt)
        {
            Save();
        }
    }

    /// <summary>Writes any changes now, with those of the other stores. If the disk refuses, the group tries them again later.</summary>
    public void Save()
    {
        Runtime.CurrentOrNull?.NoteStoring(FileName, "");
        saves.Save();
    }

    byte[]? IStoredFile.Content() => Serialize();

    void IStoredFile.Written(bool success) => (saveAt, isChanged) = (null, !success);

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        Runtime.CurrentOrNull?.NoteStoring(FileName, key);
        if (!(Values.TryGetValue(key, out object? stored) && stored is T old && old.Equals(value)))
        {
            Table.Set(key, value);
            MarkChanged();
        }
    }

    /// <summary>The file was set aside and another copy took its place: it is written at once, before anything can be lost.</summary>
    private void Replaced()
    {
        MarkChanged();
        Save();
    }

    private void MarkChanged()
    {
        isChanged = true;
        saveAt = Math.Min(saveAt ?? double.MaxValue, clock.RealTime + SaveDelaySeconds);
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach ((string key, object value) in Values)
            {
                switch (value)
                {
                    case int whole:
                        json.WriteNumber(key, whole);
                        break;
                    case float real:
                        // Wrapped, so that 2.0 is not read back as a whole number and infinity has a spelling.
                        json.WriteStartObject(key);
                        json.WriteString("float", real.ToString(CultureInfo.InvariantCulture));
                        json.WriteEndObject();
                        break;
                    default:
                        json.WriteString(key, (string)value);
                        break;
                }
            }

            json.WriteEndObject();
        }

        return buffer.ToArray();
    }

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        return document.RootElement.EnumerateObject().ToDictionary(
            entry => StoredTable.Writable(entry.Name), entry => ParseValue(entry.Value));
    }

    private static object ParseValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetInt32(),
        JsonValueKind.String => StoredTable.Writable(value.GetString()!),
        _ => float.Parse(value.GetProperty("float").GetString()!, CultureInfo.InvariantCulture),
    };
}
