using System.Globalization;
using System.IO;
using System.Text.Json;

namespace Tenon.Game;

/// <summary>
/// The table behind <see cref="KVStorage"/>. On disk it is a JSON object of tagged texts ("i:5", "b:True"), enciphered.
/// A value of another type than the game reads it as is damage, as <see cref="StoredTable"/> tells.
/// </summary>
internal sealed class KeyValueFile : IStoredFile
{
    public const string FileName = "$J#9-FH@#cfwq$";
    public const string PlainFileName = "$@FQR#FQWE$";

    private readonly string plainPath = System.IO.Path.Join(Runtime.Current.DataFolder, PlainFileName);
    private readonly StoredTable table;
    private FileCipher? cipher;
    private bool isChanged;

    public KeyValueFile()
        : this(Runtime.Current.Saves)
    {
    }

    /// <summary>The table as <paramref name="saves"/> reads it, to be written with that group's other stores.</summary>
    public KeyValueFile(SaveGroup saves)
    {
        table = saves.Exists(Path)
            ? new StoredTable(Path, saves, file => Cipher == null ? null : Decode(Cipher.Decipher(file)), Replaced)
            : new StoredTable(plainPath, saves, Decode, Replaced);
        saves.Join(this);
    }

    public string Path { get; } = System.IO.Path.Join(Runtime.Current.DataFolder, FileName);

    public bool IsChanged => isChanged;

    private FileCipher? Cipher => cipher ??= InstallId.LoadOrCreate() is { } id ? new FileCipher(id) : null;

    /// <summary>Every value as the game holds it now, flushed or not.</summary>
    public IReadOnlyDictionary<string, object> Entries => table.Values;

    /// <summary>An int, float, bool or string. Null stands for a missing key.</summary>
    public object? this[string key]
    {
        get => table.Values.GetValueOrDefault(key);
        set
        {
            Runtime.Current.NoteStoring(FileName, key);
            isChanged |= !Equals(this[key], value);
            if (value == null)
            {
                table.Remove(key);
            }
            else
            {
                table.Set(key, value);
            }
        }
    }

    /// <inheritdoc cref="StoredTable.TryGet"/>
    public bool TryGet<T>(string key, out T value) => table.TryGet(key, out value);

    /// <summary>
    /// Writes the table together with every other store's changes. After a failed write the table still counts as
    /// changed, so the next flush tries again.
    /// </summary>
    public void Flush()
    {
        Runtime.Current.NoteStoring(FileName, "");
        Runtime.Current.Saves.Save();
    }

    byte[]? IStoredFile.Content() => Cipher?.Encipher(Encode());

    void IStoredFile.Written(bool success)
    {
        if (success)
        {
            isChanged = false;
            SafeFile.Delete(plainPath);
        }
    }

    private static Dictionary<string, object>? Decode(byte[] json) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(json)?.ToDictionary(
            pair => StoredTable.Writable(pair.Key), pair => Untag(StoredTable.Writable(pair.Value)));

    private static object Untag(string tagged) => tagged[..2] switch
    {
        "i:" => int.Parse(tagged[2..], CultureInfo.InvariantCulture),
        "f:" => float.Parse(tagged[2..], CultureInfo.InvariantCulture),
        "b:" => bool.Parse(tagged[2..]),
        "s:" => tagged[2..],
        _ => throw new FormatException("Unknown kind of value."),
    };

    private static string Tag(object value) =>
        string.Create(CultureInfo.InvariantCulture, $"{value switch { int => 'i', float => 'f', bool => 'b', _ => 's' }}:{value}");

    private byte[] Encode() => JsonSerializer.SerializeToUtf8Bytes(table.Values.ToDictionary(pair => pair.Key, pair => Tag(pair.Value)));

    /// <summary>The file was set aside and another copy took its place: it is written at once, before anything can be lost.</summary>
    private void Replaced()
    {
        isChanged = true;
        Flush();
    }
}
