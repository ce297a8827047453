using System.Globalization;
using System.IO;
using System.Text.Json;

namespace Tenon.Game;

/// <summary>
/// The table behind <see cref="KVStorage"/>. On disk it is a JSON object of tagged texts ("i:5", "b:True"), enciphered.
/// </summary>
internal sealed class KeyValueFile : IStoredFile
{
    public const string FileName = "$J#9-FH@#cfwq$";
    public const string PlainFileName = "$@FQR#FQWE$";

    private readonly string plainPath = System.IO.Path.Join(Runtime.Current.DataFolder, PlainFileName);
    private readonly Dictionary<string, object> values;
    private FileCipher? cipher;
    private bool isChanged;

    public KeyValueFile()
        : this(Runtime.Current.Saves)
    {
    }

    /// <summary>The table as <paramref name="saves"/> reads it, to be written with that group's other stores.</summary>
    public KeyValueFile(SaveGroup saves)
    {
        var stored = saves.Exists(Path)
            ? saves.Read(Path, file => Cipher == null ? null : Decode(Cipher.Decipher(file)))
            : SafeFile.Read(plainPath, Decode);
        values = stored ?? [];
        saves.Join(this);
    }

    public string Path { get; } = System.IO.Path.Join(Runtime.Current.DataFolder, FileName);

    public bool IsChanged => isChanged;

    private FileCipher? Cipher => cipher ??= InstallId.LoadOrCreate() is { } id ? new FileCipher(id) : null;

    /// <summary>Every value as the game holds it now, flushed or not.</summary>
    public IReadOnlyDictionary<string, object> Entries => values;

    /// <summary>An int, float, bool or string. Null stands for a missing key.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            Runtime.Current.NoteStoring(FileName, key);
            isChanged |= !Equals(this[key], value);
            if (value == null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
        }
    }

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
        JsonSerializer.Deserialize<Dictionary<string, string>>(json)?.ToDictionary(pair => pair.Key, pair => Untag(pair.Value));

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

    private byte[] Encode() => JsonSerializer.SerializeToUtf8Bytes(values.ToDictionary(pair => pair.Key, pair => Tag(pair.Value)));
}
